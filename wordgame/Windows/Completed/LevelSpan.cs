using Game.Words.Settings;

namespace Game.Words.Windows.Completed;

/// <summary>The levels that a progress bar covers: from its first up to, but without, its end.</summary>
public readonly record struct LevelSpan(int First, int End)
{
    /// <summary>The levels that earn the same gift as this one.</summary>
    public static LevelSpan OfReward(int level, int levelsPerReward)
    {
        var first = LevelsBeforeCycle(level, levelsPerReward) + 1;
        return new LevelSpan(first, first + levelsPerReward);
    }

    /// <summary>The levels that are played in the same style as this one.</summary>
    public static LevelSpan OfStyle(int level, LevelStyleProgressSettings styles)
    {
        var (current, next) = styles.GetStyleIdByLevelNumber(level);
        var offset = LevelsBeforeCycle(level, styles.lastLevel);
        var nextOffset = next.startLevel < current.startLevel ? offset + styles.lastLevel : offset;
        return new LevelSpan(current.startLevel + offset, next.startLevel + nextOffset);
    }

    private static int LevelsBeforeCycle(int level, int cycleLength) =>
        cycleLength == 0 ? 0 : cycleLength * ((level - 1) / cycleLength);
}
