/*
 * Checks the settings behind word levels: which block style a level gets, which words the
 * dictionary accepts, and what the content check reports about broken JSON. The first test builds
 * its settings in memory. The other two write files into a test host, whose engine must exist
 * before the content is loaded or checked, and which is disposed at the end.
 */
using System.Globalization;
using Game.Harness;
using Game.Words.Settings;
using Kestrune.Engine.Content;

namespace Game.Tests.Words;

public sealed class SettingsTests
{
    /// <summary>
    /// With lastLevel 30 the styles repeat in cycles of 30: level 31 counts as 1 and gets A, level
    /// 45 counts as 15 and gets B. With lastLevel 0 nothing wraps, so level 45 stays in C.
    /// </summary>
    [Theory]
    [InlineData(30, 10, "A", "B")]
    [InlineData(30, 21, "C", "A")]
    [InlineData(30, 30, "C", "A")]
    [InlineData(30, 31, "A", "B")]
    [InlineData(30, 45, "B", "C")]
    [InlineData(0, 45, "C", "A")]
    public void Styles_follow_each_other_and_start_over(int lastLevel, int level, string current, string next)
    {
        var progress = new LevelStyleProgressSettings
        {
            lastLevel = lastLevel,
            settings =
            [
                new() { styleId = "A", startLevel = 1 },
                new() { styleId = "B", startLevel = 11 },
                new() { styleId = "C", startLevel = 21 },
            ],
        };

        var styles = progress.GetStyleIdByLevelNumber(level);

        Assert.Equal((current, next), (styles.Current.styleId, styles.Next.styleId));
    }

    [Fact]
    public void The_dictionary_joins_its_lists_whatever_their_case_their_line_ends_and_the_culture()
    {
        using var engine = new TestEngine(new TestHost()
            .WithFile("Lists/One.txt", "Tree\r\nan\r\n\r\n RING \r\n")
            .WithFile("Lists/Two.txt", "fish")
            .WithFile("VocabulariesSettings.json", """
                { "vocabulariesDirPath": "Lists", "vocabularyNames": ["One", "Two"], "minLettersCount": 3 }
                """));
        var culture = CultureInfo.CurrentCulture;
        // Turkish lower-cases "I" to a dotless letter, so "RING" would miss "ring" if the culture
        // had a say.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        try
        {
            var dictionary = Resources.Load<VocabulariesSettings>("VocabulariesSettings");

            // "AN" is in a list but shorter than the three letters required, and "CAT" is in
            // neither list.
            Assert.Equal(["TREE", "ring", "FISH"], new[] { "TREE", "ring", "FISH", "AN", "", "CAT" }.Where(dictionary.CheckWord));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Theory]
    [InlineData("BasicSettings", """{ "wordsPerHint": 5, "initialWordBucketCount": 5 }""", "never earns a hint")]
    [InlineData("VocabulariesSettings", """{ "vocabulariesDirPath": "Lists", "vocabularyNames": ["Lost"] }""", "Lists/Lost")]
    [InlineData(
        "BoardDataSettings",
        """{ "boardDatas": [{ "id": "Pets", "words": ["CAT"], "rows": 2, "columns": 3, "boardLetters": ["...", "CAT"] }] }""",
        "Board \"Pets\" is refused: the letter in column 0, row 1 hangs in the air.")]
    public void The_content_check_finds_settings_that_would_spoil_the_game(string name, string json, string expected)
    {
        // Empty base content leaves the one broken file as the sole source of findings, which
        // Assert.Single relies on.
        using var engine = new TestEngine(new TestHost { BaseContent = [] }.WithFile($"{name}.json", json));

        Assert.Contains(expected, Assert.Single(ContentCheck.Run()).ToString());
    }
}
