namespace Game.Tools.Levels;

/// <summary>What lies ahead of a position, over all orders of play.</summary>
/// <param name="AlwaysEnds">Every order ends with all words found and no letter left.</param>
/// <param name="EndsWithoutRelayout">At least one order gets there without a new layout.</param>
/// <param name="RelayoutChance">The chance that a player who takes any readable word meets a new layout.</param>
/// <param name="Bottlenecks">How often that player, on average, has just one of many words to find.</param>
/// <param name="Reversed">How many words that player, on average, swipes backwards.</param>
/// <param name="Vertical">How many words that player, on average, swipes along a column.</param>
public readonly record struct Outlook(
    bool AlwaysEnds,
    bool EndsWithoutRelayout,
    double RelayoutChance,
    double Bottlenecks,
    double Reversed = 0,
    double Vertical = 0)
{
    public bool IsProved => AlwaysEnds && EndsWithoutRelayout;
}
