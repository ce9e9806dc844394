/*
 * Tests the word set on its own, without settings files: growth over many words, duplicates across
 * texts, exact matching and reuse after Clear. Words are added in upper or lower case and looked
 * up in lower case.
 */
using System.Globalization;
using Game.Words.Settings;

namespace Game.Tests.Words;

public sealed class WordSetTests
{
    [Fact]
    public void It_keeps_each_word_once_across_texts_as_its_table_grows()
    {
        var first = Enumerable.Range(0, 3000).Select(Word).ToArray();
        // Numbers 2000 to 2999 occur in both texts, so 6000 lines give 5000 different words.
        var second = Enumerable.Range(2000, 3000).Select(Word).ToArray();
        var set = new WordSet();

        set.AddLines(string.Join('\n', first), 1);
        set.AddLines(string.Join("\r\n", second), 1);

        Assert.Equal(5000, set.Count);
        Assert.All(first.Concat(second), word => Assert.True(set.Contains(word.ToLowerInvariant()), word));
        Assert.All(Enumerable.Range(5000, 500).Select(Word), word => Assert.False(set.Contains(word.ToLowerInvariant())));
        // "W1" without its last character is "w", the beginning of all the words but not one of
        // them.
        Assert.False(set.Contains(Word(1)[..^1].ToLowerInvariant()));
    }

    [Fact]
    public void A_cleared_set_holds_nothing_and_takes_words_again()
    {
        var set = new WordSet();
        set.AddLines("tree\nring", 3);

        set.Clear();

        Assert.False(set.Contains("tree"));
        set.AddLines("fish", 3);
        // "ring" must stay gone even after the set is filled again, so old entries cannot come
        // back with new words.
        Assert.Equal((1, true, false), (set.Count, set.Contains("fish"), set.Contains("ring")));
    }

    // Distinct words, some of them the beginnings of others.
    private static string Word(int number) => "W" + number.ToString(CultureInfo.InvariantCulture);
}
