namespace Game.Words.Blocks;

/// <summary>The angles, in radians, between the camera's axis and each edge of the wall's bounds.</summary>
public readonly record struct BoundsViewAngles(float Left, float Right, float Up, float Down);
