namespace Velmora.Shell.Analytics;

/// <summary>A router that is told of a level's stages instead of listening for them.</summary>
public interface IGameAnalyticsEventRouter
{
    void OnLevelStarted();

    void OnLevelCompleting();

    void OnLevelCompleted();

    void OnLevelFailing();
}
