namespace Velmora.Shell.Levels;

/// <summary>Applies the configured order, and remembers its own random picks.</summary>
public sealed class LevelOrderProvider(LevelBasedConfigs configs) : ILevelOrderProvider
{
    private readonly Dictionary<int, OrderedLevel> cache = [];

    public LevelOrder GetLevelOrderByNumber(int levelNumber)
    {
        var (levelId, isTutorial) = configs.LevelsOrder.GetLevelOrder(levelNumber, cache);
        return new LevelOrder(levelId, isTutorial);
    }
}
