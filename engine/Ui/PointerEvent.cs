namespace Kestrune.Engine.Ui;

/// <summary>Where the pointer is, and where it was last pressed, in screen pixels.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition);
