using Kestrune.Engine.Hosting;

namespace Velmora.Shell.Levels;

/// <summary>The order of the levels: the tutorial ones, the main ones, and what follows the last.</summary>
public sealed class LevelsOrder
{
    private readonly Dictionary<int, OrderedLevel> ownCache = [];

    /// <summary>Past the end of the main order, go round again instead of repeating the last level.</summary>
    public bool CyclingEnabled { get; set; }

    /// <summary>The position in the main order, from 1, at which each further round starts.</summary>
    public int CyclingStartNumber { get; set; } = 1;

    /// <summary>When cycling, pick at random instead of in order.</summary>
    public bool RandomEnabled { get; set; }

    /// <summary>The position in the main order, from 1, from which random picks are drawn.</summary>
    public int RandomStartNumber { get; set; } = 1;

    public List<string>? TutorialLevelsOrder { get; set; }

    public List<string>? MainLevelsOrder { get; set; }

    /// <summary>A random pick stays with its number for as long as this object is in use.</summary>
    public OrderedLevel GetLevelOrder(int levelNumber) => GetLevelOrder(levelNumber, ownCache);

    internal OrderedLevel GetLevelOrder(int levelNumber, Dictionary<int, OrderedLevel> cache)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelNumber, 1);
        if (!cache.TryGetValue(levelNumber, out var level))
        {
            cache[levelNumber] = level = Choose(levelNumber - 1);
        }

        return level;
    }

    private static InvalidOperationException Broken(string field, string problem) => new($"levels_order: {field} {problem}.");

    private static int StartIndex(string field, int startNumber, int count) =>
        startNumber >= 1 && startNumber <= count ? startNumber - 1 : throw Broken(field, $"must lie between 1 and {count}");

    private OrderedLevel Choose(int index)
    {
        var tutorial = TutorialLevelsOrder ?? throw Broken(nameof(TutorialLevelsOrder), "is missing");
        if (index < tutorial.Count)
        {
            return new OrderedLevel(tutorial[index], IsTutorial: true);
        }

        return MainLevelsOrder is { Count: > 0 } main
            ? new OrderedLevel(main[MainIndex(index - tutorial.Count, main.Count)], IsTutorial: false)
            : throw Broken(nameof(MainLevelsOrder), "is missing or empty");
    }

    private int MainIndex(int position, int count)
    {
        if (position < count || !CyclingEnabled)
        {
            return Math.Min(position, count - 1);
        }

        if (RandomEnabled)
        {
            return Randomness.Source.Next(StartIndex(nameof(RandomStartNumber), RandomStartNumber, count), count);
        }

        var start = StartIndex(nameof(CyclingStartNumber), CyclingStartNumber, count);
        return start + ((position - count) % (count - start));
    }
}
