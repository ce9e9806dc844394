/*
 * Turns the text of the level source into numbered drafts and refuses it unless every rule holds.
 * A malformed line throws at once; other faults, within a level from FindFaults and across levels
 * from FindRepeats, are gathered and thrown together. A level's number is its place among the
 * lines that count, so inserting a line renumbers all later levels, and with them their ids and
 * the seeds WallChooser draws from.
 */
using Game.Harness;

namespace Game.Tools.Levels;

/// <summary>Reads the level source, a topic and its words a line, and holds it to the editorial rules.</summary>
public static class LevelSource
{
    private const int MaxTopicLength = 24;
    private const int MaxLevelsPerWord = 3;
    private const int AnswerRows = 4;
    private const int TilesPerAnswerRow = 17;

    /// <inheritdoc cref="Parse"/>
    public static List<LevelDraft> Read() => Parse(File.ReadAllText(PathOf("levels.txt")));

    /// <summary>The slurs and obscenities that are kept out of the dictionary and off the opening walls, in capitals.</summary>
    public static List<string> ReadExcludedWords() =>
        [.. File.ReadLines(PathOf("Dictionary/excluded-words.txt")).Select(word => word.ToUpperInvariant())];

    /// <exception cref="InvalidDataException">A rule is broken; the message lists every fault.</exception>
    public static List<LevelDraft> Parse(string text)
    {
        // Trimming also removes the "\r" of Windows line ends. Numbers are given after the filter,
        // so blank lines and # lines take none.
        var drafts = text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Where(line => !line.StartsWith('#'))
            .Select((line, index) => ParseLine(line, index + 1))
            .ToList();

        var faults = drafts.SelectMany(draft => FindFaults(draft).Select(fault => $"{draft}: {fault}."))
            .Concat(FindRepeats(drafts))
            .ToList();
        return faults.Count == 0 ? drafts : throw new InvalidDataException(string.Join('\n', faults));
    }

    private static string PathOf(string file) => Repository.PathOf($"tools/Levels/{file}");

    /// <summary>
    /// The pattern wants exactly two parts, so a second colon is refused just like a missing one.
    /// An empty topic passes here and is caught by FindFaults.
    /// </summary>
    private static LevelDraft ParseLine(string line, int number) =>
        line.Split(':', StringSplitOptions.TrimEntries) is [var topic, var words]
            ? new LevelDraft(number, topic, words.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            : throw new InvalidDataException($"Level {number}: \"{line}\" is not of the form \"Topic: WORD WORD WORD\".");

    private static IEnumerable<string> FindFaults(LevelDraft draft)
    {
        if (draft.Topic.Length is 0 or > MaxTopicLength)
        {
            yield return $"the topic must have 1 to {MaxTopicLength} characters";
        }

        // The upper bound also keeps LevelProof's masks, which hold a bit per word, well inside an
        // int.
        if (draft.Words.Count is < 3 or > 10)
        {
            yield return "there must be 3 to 10 words";
        }

        if (CountAnswerRows(draft.Words) > AnswerRows)
        {
            yield return $"the words do not fit into {AnswerRows} rows of {TilesPerAnswerRow} tiles";
        }

        foreach (var (index, word) in draft.Words.Index())
        {
            if (word.Length is < 3 or > 9 || !word.All(char.IsAsciiLetterUpper))
            {
                yield return $"{word} is not 3 to 9 capital letters";
            }

            var backwards = new string([.. word.Reverse()]);
            // Comparing positions, not texts, lets a word listed twice be caught while a
            // palindrome does not clash with itself. TEN is reported against TENT, and TEN and NET
            // against each other. LevelProof finds a word's bit by its first index, so words must
            // be distinct.
            foreach (var other in draft.Words.Where((other, at) => at != index && (other.Contains(word) || other == backwards)))
            {
                yield return $"{word} can be read in {other}";
            }
        }
    }

    private static IEnumerable<string> FindRepeats(List<LevelDraft> drafts)
    {
        // Case is ignored, so "Fruit" and "FRUIT" count as one topic.
        var topics = drafts.GroupBy(draft => draft.Topic, draft => draft.Number, StringComparer.OrdinalIgnoreCase)
            .Where(levels => levels.Count() > 1);
        // Each use yields the word with its level number; three uses pass and a fourth is a fault.
        var words = drafts.SelectMany(draft => draft.Words, (draft, word) => (draft.Number, Word: word))
            .GroupBy(use => use.Word, use => use.Number)
            .Where(levels => levels.Count() > MaxLevelsPerWord);
        return topics.Concat(words).Select(levels => $"{levels.Key} is used too often: in levels {string.Join(", ", levels)}.");
    }

    // The answer grid sorts the words by length and wraps them like text; the space between two is at most a tile.
    private static int CountAnswerRows(IEnumerable<string> words)
    {
        // Used includes a space after each word, but the test leaves out the one after the last,
        // so lengths 5, 5 and 5 fill a row exactly: 5 + 1 + 5 + 1 + 5 = 17. Lengths 3, 4, 5 and 6
        // need two rows, as 15 + 6 is over 17.
        var (rows, used) = (1, 0);
        foreach (var length in words.Select(word => word.Length).Order())
        {
            (rows, used) = used + length > TilesPerAnswerRow ? (rows + 1, length + 1) : (rows, used + length + 1);
        }

        return rows;
    }
}
