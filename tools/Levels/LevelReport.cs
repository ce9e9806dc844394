/*
 * Builds a Markdown table with a row per band of levels, followed by two summary sentences. Each
 * board is measured first; then two simulated players go through the levels in order and keep
 * their hints and counts from one band to the next. The boards must therefore start at level 1 and
 * have no gaps, because a level's number is its index plus one. Quoted relies on the summary being
 * the last two lines.
 */
using System.Globalization;
using System.Text;
using Game.Words.Settings;
using Game.Words.Wall;

namespace Game.Tools.Levels;

/// <summary>The figures of the levels by bands of ten: how hard they are, and how many hints two simple players hold.</summary>
public static class LevelReport
{
    public const string FilePath = "docs/levels.md";

    /// <summary>
    /// Heading says "ten levels" in words, so it must change along with this.
    /// </summary>
    private const int BandSize = 10;
    /// <summary>
    /// Heading and the hint sentence spell this out as "every second level" and "every other
    /// level".
    /// </summary>
    private const int LevelsPerHintUsed = 2;

    // The level whose hints the summary gives.
    private const int QuotedLevel = 30;

    /// <summary>
    /// The blank line at the end gives the text a final line break, so that the first row lands
    /// right under the separator. The columns must match the order in Row.
    /// </summary>
    private const string Heading = """
        # The levels in figures

        Written by the `levels` command; `levels --report` prints it for the shipped walls. A row is a band of ten levels.

        - **Words** a level, and **letters** a word.
        - **Readable**: the share of the words that can be swiped on the opening wall.
        - **Reversed** and **upright**: the share of the words that are swiped backwards, or along a column, by a player who
          takes any readable word.
        - **Removals**: the fewest words that must be found before every word has been readable.
        - **Laid anew**: the chance that that player meets a new layout.
        - **Hints held** after the band's last level by a player who finds one bonus word a level: one who uses no hint, and
          one who wants a hint every second level; in brackets, how often in the band that one had none.

        | Levels | Words | Letters | Readable | Reversed | Upright | Removals | Laid anew | Hints held | Hints held, using |
        |---|---|---|---|---|---|---|---|---|---|

        """;

    /// <summary>The report; its last two lines are those that the README quotes.</summary>
    public static string Render(IReadOnlyList<BoardDataSave> boards, BasicSettings bucket, TutorialSettings tutorial)
    {
        // Measuring plays a wall in every order, which is slow, so the boards are spread over
        // threads. AsOrdered keeps the results in board order, without which the index would not
        // give the level number.
        var figures = boards.AsParallel().AsOrdered().Select(LevelFigures.Of).ToList();
        var saver = new HintPlayer(bucket, tutorial, levelsPerHintUsed: 0);
        var user = new HintPlayer(bucket, tutorial, LevelsPerHintUsed);
        var text = new StringBuilder(Heading.ReplaceLineEndings("\n"));
        // Stays empty when there are fewer than QuotedLevel levels.
        var hints = "";
        foreach (var band in figures.Index().Chunk(BandSize))
        {
            // The player's count runs on over all levels, so a band's share is the difference: 7
            // before and 9 after gives "(2)".
            var timesWithout = user.TimesWithout;
            foreach (var (index, _) in band)
            {
                saver.Play(index + 1);
                user.Play(index + 1);
                // The sentence is made inside the loop because both players move on to later
                // levels, after which their counts no longer describe this one.
                if (index + 1 == QuotedLevel)
                {
                    hints = $"After level {QuotedLevel}, a bonus word a level leaves a player {saver.Held} hints; " +
                        $"using one every other level, they lacked {user.TimesWithout} of the {user.HintsWanted} they wanted.";
                }
            }

            text.AppendLine(Row(band, saver.Held, $"{user.Held} ({user.TimesWithout - timesWithout})"));
        }

        // Needs at least one board, since MaxBy and Average throw on an empty list. Of equal
        // chances the lowest level is named.
        var worst = figures.Index().MaxBy(level => level.Item.RelayoutChance);
        return text.AppendLine()
            .AppendLine(hints)
            .AppendLine(CultureInfo.InvariantCulture,
                $"A new layout comes in {figures.Average(level => level.RelayoutChance) * 100:0.0} % of games, " +
                $"at most {worst.Item.RelayoutChance * 100:0.0} % (level {worst.Index + 1}).")
            .ToString();
    }

    /// <summary>The lines of a report that the README quotes.</summary>
    public static IEnumerable<string> Quoted(string report) => report.TrimEnd().Split('\n').TakeLast(2);

    private static string Row((int Index, LevelFigures Item)[] band, int held, string heldWhileUsing)
    {
        var levels = band.Select(level => level.Item).ToList();
        // A double, so that the divisions below keep their fractions. Shares are band totals over
        // this sum, so a level with more words weighs more: 2 of 4 and 6 of 6 readable give 8 / 10
        // = 80 %, not the mean of 75 %.
        double words = levels.Sum(level => level.Words);
        return string.Create(CultureInfo.InvariantCulture, $"| {band[0].Index + 1}–{band[^1].Index + 1} " +
            $"| {words / levels.Count:0.0} | {levels.Sum(level => level.Letters) / words:0.0} " +
            $"| {Percent(levels.Sum(level => level.ReadableAtStart) / words)} " +
            $"| {Percent(levels.Sum(level => level.Reversed) / words)} " +
            $"| {Percent(levels.Sum(level => level.Vertical) / words)} " +
            $"| {levels.Average(level => level.Removals):0.0} | {levels.Average(level => level.RelayoutChance) * 100:0.0} % " +
            $"| {held} | {heldWhileUsing} |");
    }

    private static string Percent(double share) => string.Create(CultureInfo.InvariantCulture, $"{share * 100:0} %");
}
