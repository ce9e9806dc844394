namespace Velmora.Shell.Areas;

/// <summary>Finds a slot's level view once its scene is there.</summary>
public interface ILevelViewFinder
{
    LevelView? CurrentLevelView { get; }

    void FindLevelView();
}
