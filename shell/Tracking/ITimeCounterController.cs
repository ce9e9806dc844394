namespace Velmora.Shell.Tracking;

/// <summary>How long the player has been playing.</summary>
public interface ITimeCounterController
{
    /// <summary>Since the current level started.</summary>
    ITimeCounter GamePlayTimeCounter { get; }

    /// <summary>Since the application started.</summary>
    ITimeCounter TotalTimeCounter { get; }
}
