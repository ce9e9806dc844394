/*
 * Checks the text table from its raw CSV form up to finished sentences: reading rows and cells,
 * choosing the language, falling back for missing texts, plural forms and time spans. Most tests
 * put a small table into a test host and call Load, which builds a new L10n over the engine that
 * is running. An engine must therefore exist before Load is called. The last test reads the
 * shipped table instead and compares it with the templates that use its keys.
 */
using System.Text.RegularExpressions;
using CsCheck;
using Game.Harness;
using Kestrune.Data.Localization;
using Kestrune.Data.Localization.Csv;
using Kestrune.Engine.Storage;

namespace Game.Tests.Data;

public sealed partial class LocalizationTests
{
    /// <summary>
    /// The rows hold the special cases: a note that begins with "=", a text without a Russian cell,
    /// and one whose English cell is empty.
    /// </summary>
    private const string Table = """
        Key,English,Russian
        = a note,x,y
        hello,Hello,Привет
        short,Only English
        gap,,Есть
        timerHoursShort,h
        timerMinutesShort,m
        timerSecondsShort,s
        """;

    /// <summary>
    /// The key lands in group 1 for a LocalizedText and in group 2 for the two texts of a toggle.
    /// The other group stays empty, so joining both gives the key.
    /// </summary>
    [GeneratedRegex("""<LocalizedText [^>]*key="([^"]*)|o(?:n|ff)TextKey="([^"]*)""")]
    private static partial Regex KeyInTemplate { get; }

    /// <summary>
    /// Any of the three line endings closes a row, blank lines vanish, and empty cells are dropped
    /// at the end of a row but kept in the middle. A line break inside quotes becomes "\n". A row
    /// whose quote never closes is lost, and the rows before it remain.
    /// </summary>
    [Theory]
    [InlineData("a,b\r\n\r\nc\rd,,e,,\n", "a|b/c/d||e")]
    [InlineData("\"say \"\"hi\"\"\",\"a,b\",c", "say \"hi\"|a,b|c")]
    [InlineData("a,\"two\r\nlines\"\nb", "a|two\nlines/b")]
    [InlineData("a\nb,\"never closed\nc", "a")]
    public void A_table_is_read_into_rows_and_cells(string text, string rows) =>
        Assert.Equal(rows, string.Join('/', new CsvReader(CsvConfig.Default).Read(text).Select(row => string.Join('|', row))));

    /// <summary>
    /// The table has no German or Japanese column, so those systems get English. In Russian,
    /// "short" falls back to its English text, while in English "gap" stays empty.
    /// </summary>
    [Theory]
    [InlineData("ru", null, SystemLanguage.Russian, "Привет|Only English|Есть")]
    [InlineData("ru", "English", SystemLanguage.English, "Hello|Only English|")]
    [InlineData("de", null, SystemLanguage.English, "Hello|Only English|")]
    [InlineData("ja", null, SystemLanguage.English, "Hello|Only English|")]
    public void The_language_is_the_stored_one_then_the_systems_then_English(
        string system, string? stored, SystemLanguage expected, string texts)
    {
        using var engine = new TestEngine(new TestHost { LanguageCode = system }.WithFile("Lockit.csv", Table));
        // The choice must be stored before Load, which decides on the language.
        if (stored is not null)
        {
            Preferences.SetString("local:Lang", stored);
        }

        var l10n = Load();

        Assert.Equal(expected, l10n.Current);
        Assert.Equal(texts, $"{l10n.Localize("hello")}|{l10n.Localize("short")}|{l10n.Localize("gap")}");
        // A note is not loaded as a text, so its key comes back unchanged, as for an unknown key.
        Assert.Equal("= a note", l10n.Localize("= a note"));
        Assert.Throws<NotSupportedException>(() => l10n.SwitchLanguageTo(SystemLanguage.Thai));
    }

    /// <summary>
    /// The German column is no substitute: "short" has no Russian text and comes out as its key.
    /// English stays the current language for a Japanese system even though its column is missing.
    /// </summary>
    [Theory]
    [InlineData("ru", SystemLanguage.Russian, "Привет|short")]
    [InlineData("ja", SystemLanguage.English, "hello|short")]
    public void Without_an_English_column_the_keys_stand_in_for_what_the_language_lacks(
        string system, SystemLanguage expected, string texts)
    {
        using var engine = new TestEngine(new TestHost { LanguageCode = system }.WithFile("Lockit.csv", """
            Key,German,Russian
            hello,Hallo,Привет
            short,Nur Deutsch
            """));

        var l10n = Load();

        Assert.Equal(expected, l10n.Current);
        Assert.Equal(texts, $"{l10n.Localize("hello")}|{l10n.Localize("short")}");
        Assert.Equal(["The text table Lockit is missing or has no English column."], engine.Log.TakeErrors());
    }

    /// <summary>
    /// The number after the bracket picks the argument that is counted. With three forms, 21 takes
    /// the first and 22 the second, but 11 and 14 take the third, as does -1. With two forms, 2 and
    /// 5 take the second. A "$1" inside a form is plain text, and a written "\n" becomes a line
    /// break.
    /// </summary>
    [Theory]
    [InlineData("[0|a|b|c]", "a", 1, 21, 101)]
    [InlineData("[0|a|b|c]", "b", 2, 4, 22, 104)]
    [InlineData("[0|a|b|c]", "c", 0, 5, 11, 14, 111, -1)]
    [InlineData("[0|a|b] [0|$0|$1]", "b $1", 2, 5)]
    [InlineData(@"{0} [0|word|words]\n[0|word|words]", "1 word\nword", 1)]
    public void Plural_forms_follow_the_count(string text, string expected, params int[] counts)
    {
        using var engine = new TestEngine();
        var l10n = Load();

        Assert.All(counts, count => Assert.Equal(expected, l10n.Localize(text, count)));
    }

    /// <summary>
    /// The cases are an index beyond the arguments, an argument that is no number, and an index in
    /// digits other than 0 to 9. Each logs one error and shows the last form.
    /// </summary>
    [Theory]
    [InlineData("[3|a|b|c]", "Not enough parameters in localized string. Number of parameters is 1, but argNumber is 3")]
    [InlineData("[0|a|c]", "Cannot parse argument 0, which is few.")]
    [InlineData("[٣|a|b|c]", "Cannot parse argument number")]
    public void A_plural_form_that_cannot_count_is_logged_and_takes_its_last_form(string text, string error)
    {
        using var engine = new TestEngine();

        Assert.Equal("c", PluralForms.ProcessPlurals(text, ["few"]));
        Assert.StartsWith(error, Assert.Single(engine.Log.TakeErrors()));
    }

    /// <summary>
    /// 90,065 seconds are 25 hours, 1 minute and 5 seconds: hours are not turned into days, and
    /// seconds are left out beside hours unless forced. Zero seconds appear only on request, and a
    /// negative span shows as one second.
    /// </summary>
    [Theory]
    [InlineData(90_065, false, false, "25h 1m")]
    [InlineData(3_605, false, true, "1h 0m 5s")]
    [InlineData(120, false, false, "2m")]
    [InlineData(120, true, false, "2m 0s")]
    [InlineData(30, false, false, "30s")]
    [InlineData(-5, false, false, "1s")]
    public void Spans_are_written_in_their_largest_units(int seconds, bool showZeroes, bool forceSeconds, string expected)
    {
        using var engine = new TestEngine(new TestHost().WithFile("Lockit.csv", Table));
        // The extension method finds its unit texts through this static property, so it must be
        // set before the call.
        LocalizedExtensions.L10n = Load();

        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).ToReadableFormat(showZeroes, forceSeconds));
    }

    [Fact]
    public void No_damage_to_the_table_stops_its_loading()
    {
        using var engine = new TestEngine(new TestHost { LanguageCode = "ru" });

        // Each sample cuts the table at a random place, puts in up to thirty characters that
        // matter to the reader, and keeps or drops the rest. One thread is used because the
        // samples all rewrite the same file of one engine.
        Gen.Select(Gen.Int[0, Table.Length], Gen.String[Gen.Char["\",\r\n=a\0"], 0, 30], Gen.Bool).Sample(
            (cut, noise, keepsRest) =>
            {
                engine.Host.WithFile("Lockit.csv", Table[..cut] + noise + (keepsRest ? Table[cut..] : ""));
                return Load().IsReady;
            },
            threads: 1);

        engine.Host.WithFile("Lockit.csv", "");
        Assert.Equal("hello", Load().Localize("hello"));
        // Samples that spoil the English header log this error too, so repeats are folded; no
        // other error may appear.
        Assert.Equal(["The text table Lockit is missing or has no English column."], engine.Log.TakeErrors().Distinct());
    }

    [Fact]
    public void The_shipped_table_has_every_language_in_every_row_and_every_key_that_a_template_names()
    {
        using var engine = new TestEngine();
        // The languages come from the loaded table, and the raw rows are read separately to be
        // held against them.
        var languages = Load().GetSupportedLanguages().Select(language => language.ToString()).ToList();
        var rows = new CsvReader(CsvConfig.Default).Read(File.ReadAllText(Repository.PathOf("content/Lockit.csv")))
            .Where(row => !row[0].StartsWith('='))
            .ToList();
        var keysInTemplates = Directory.EnumerateFiles(Repository.Content, "*.xml", SearchOption.AllDirectories)
            .SelectMany(path => KeyInTemplate.Matches(File.ReadAllText(path)))
            .Select(match => match.Groups[1].Value + match.Groups[2].Value);

        Assert.Equal(languages, rows[0][1..]);
        Assert.Distinct(rows.Select(row => row[0]));
        // What is left after taking away the table's keys is a key that a template names, or a
        // language's own name, without a row.
        Assert.Empty(keysInTemplates.Concat(languages.Select(name => $"langName{name}")).Except(rows.Select(row => row[0])));
        // A full row has its key and one text for each language, so four languages mean five
        // filled cells. The rows with language names are exempt.
        Assert.All(
            rows.Where(row => !row[0].StartsWith("langName", StringComparison.Ordinal)),
            row => Assert.Equal(languages.Count + 1, row.Count(cell => cell.Length > 0)));
    }

    /// <summary>
    /// Initialize comes before PrepareLocalization, and only then are texts asked for. Each call
    /// makes a new object, so a changed table or stored language takes effect.
    /// </summary>
    private static L10n Load()
    {
        var l10n = new L10n(LocalizationSettings.Load()!);
        l10n.Initialize();
        l10n.PrepareLocalization();
        return l10n;
    }
}
