namespace Kestrune.Engine.Hosting;

/// <summary>Something the player or the system did. Positions are screen pixels, y up.</summary>
public readonly record struct HostEvent(HostEventKind Kind)
{
    /// <summary>Where the pointer is, for the pointer events.</summary>
    public Vector2 Position { get; init; }

    /// <summary>Whether a pointer event comes from a finger rather than a mouse.</summary>
    public bool IsTouch { get; init; }

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public float Scroll { get; init; }

    public Key Key { get; init; }

    public string? Text { get; init; }
}
