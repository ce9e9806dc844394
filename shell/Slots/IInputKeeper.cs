namespace Velmora.Shell.Slots;

/// <summary>A service of a slot that at times switches input itself, such as a tutorial.</summary>
public interface IInputKeeper
{
    /// <summary>While true, the input commands leave the switch alone.</summary>
    bool KeepsInput { get; }
}
