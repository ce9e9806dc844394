namespace Velmora.Shell.Tracking;

/// <summary>The phase of the current level.</summary>
public interface ILevelStateProvider
{
    /// <summary>Carries the state left and the state entered.</summary>
    event Action<LevelState, LevelState>? LevelStateChanged;

    LevelState CurrentState { get; }
}
