namespace Kestrune.Interface.HotKeys;

/// <summary>A hot key: what sets it off, and what it does.</summary>
public abstract class DebugAction
{
    /// <summary>Whether the player has set it off in this frame.</summary>
    public abstract bool IsTriggered { get; }

    public abstract Action Action { get; }
}
