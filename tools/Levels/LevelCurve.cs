namespace Game.Tools.Levels;

/// <summary>
/// How much each level asks. After the tutorial the demand climbs steeply for a dozen levels, then slowly to the last; the
/// level after a gift is a breather that asks what an earlier level did.
/// </summary>
/// <param name="levelsPerGift">The levels between two gifts; 0 when there are none.</param>
public sealed class LevelCurve(int levelsPerGift)
{
    // A breather asks what the level at this share of its number asked.
    private const double BreatherShare = 0.6;

    // The first level after the tutorial, the end of the climb, and the last level.
    private static readonly (int Level, LevelTargets Targets)[] Anchors =
    [
        (3, new(Readable: 0.67, Reversed: 0.2, Vertical: 0.12, Removals: 0.34)),
        (15, new(Readable: 0.48, Reversed: 0.22, Vertical: 0.14, Removals: 0.52)),
        (300, new(Readable: 0.37, Reversed: 0.48, Vertical: 0.42, Removals: 0.72)),
    ];

    public bool IsBreather(int number) => levelsPerGift > 0 && number > levelsPerGift && number % levelsPerGift == 1;

    public LevelTargets For(int number)
    {
        var level = IsBreather(number) ? Math.Max(Anchors[0].Level, number * BreatherShare) : number;
        var next = Array.FindIndex(Anchors, anchor => anchor.Level > level);
        if (next <= 0)
        {
            return next == 0 ? Anchors[0].Targets : Anchors[^1].Targets;
        }

        var (from, to) = (Anchors[next - 1], Anchors[next]);
        return from.Targets.Toward(to.Targets, (level - from.Level) / (to.Level - from.Level));
    }
}
