/*
 * Splits a level's closing phases in two: an outcome still under way, and one already reached.
 */
namespace Velmora.Shell.Tracking;

/// <summary>Groups of level states.</summary>
public static class LevelStateExtensions
{
    public static bool IsEnding(this LevelState state) => state is LevelState.Failing or LevelState.Completing;

    public static bool IsEnded(this LevelState state) => state is LevelState.Failed or LevelState.Completed;
}
