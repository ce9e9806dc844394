namespace Velmora.Shell.Levels;

/// <summary>Builds levels that are played in a level scene, and so have no area of their own.</summary>
public class PrefabLevelBuilder : ILevelBuilder
{
    public Level BuildLevel(int levelNumber, LevelConfig config) => new(levelNumber, config);
}
