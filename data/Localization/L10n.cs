using System.Globalization;
using Kestrune.Core.Utils;
using Kestrune.Data.Localization.Csv;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Hosting;

namespace Kestrune.Data.Localization;

/// <summary>The texts of the current language, from a table with a row for each key and a column for each language.</summary>
public sealed class L10n(LocalizationSettings settings)
{
    public const string LockitName = "Lockit";
    public const SystemLanguage DefaultLanguage = SystemLanguage.English;

    private readonly OrderedDictionary<string, string> texts = [];
    private readonly PrefsStoredValue<SystemLanguage> storedLanguage =
        new("Lang", SystemLanguages.FromCode(Application.Host.LanguageCode));

    private List<List<string>> rows = [];
    private List<string> languages = [];

    public LocalizationSettings Settings => settings;

    public SystemLanguage Current { get; private set; } = DefaultLanguage;

    public bool IsReady { get; private set; }

    /// <summary>Reads the table. A damaged one never stops the game: keys stand in for the texts that it lacks.</summary>
    public void Initialize()
    {
        rows = [.. new CsvReader(CsvConfig.Default).Read(Resources.Find<TextAsset>(LockitName)?.Text ?? "")];
        languages = rows.FirstOrDefault() ?? [];
        if (ColumnOf(DefaultLanguage) < 0)
        {
            Log.Error($"The text table {LockitName} is missing or has no {DefaultLanguage} column.");
        }
    }

    /// <summary>Loads the texts of the player's language, or of the default one if that is not to be had.</summary>
    public void PrepareLocalization()
    {
        if (!IsLanguageSupported(storedLanguage.Value))
        {
            storedLanguage.Value = DefaultLanguage;
        }

        Current = storedLanguage.Value;
        if (ColumnOf(Current) < 0)
        {
            Log.Info($"There is no localization for {Current} language in LocKit, using default {DefaultLanguage} language");
            Current = DefaultLanguage;
        }

        // A row that lacks the language's text takes the English one. Without an English column there is nothing to fall
        // back on, and the key shows, as for a key the table lacks: never another language's text under the wrong name.
        var (column, fallback) = (ColumnOf(Current), ColumnOf(DefaultLanguage));
        texts.Clear();
        foreach (var row in rows.Skip(1).Where(row => row.Count > 1 && !row[0].StartsWith('=')))
        {
            if ((CellOf(row, column) ?? CellOf(row, fallback)) is { } text)
            {
                texts[row[0]] = text;
            }
        }

        Log.Info($"{Current} localization loaded");
        IsReady = true;
    }

    /// <summary>The text as it stands in the table, or the key if the table lacks it.</summary>
    public string Localize(string key) => texts.GetValueOrDefault(key, key);

    /// <summary>The text with its arguments, plural forms and line breaks filled in.</summary>
    public string Localize(string key, params object?[] args) => ProcessArgsAndPlurals(Localize(key), args);

    public string ProcessArgsAndPlurals(string localized, params object?[] args) =>
        PluralForms.ProcessPlurals(string.Format(CultureInfo.InvariantCulture, localized, args), args);

    /// <summary>The keys that begin with the prefix, in table order.</summary>
    public List<string> GetAllWithPrefix(string prefix) =>
        [.. texts.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];

    public List<SystemLanguage> GetSupportedLanguages() =>
        [.. settings.Items.Where(item => !item.Disabled).Select(item => item.Language)];

    public bool IsLanguageSupported(SystemLanguage language) => GetSupportedLanguages().Contains(language);

    public Picture? GetLanguageIcon(SystemLanguage language) => settings.Items.Find(item => item.Language == language)?.Icon;

    public string GetLanguageName(SystemLanguage language) => Localize($"langName{language}");

    /// <summary>Stores the choice and loads its texts. The caller fires <see cref="LocalizationSwitched"/>.</summary>
    public void SwitchLanguageTo(SystemLanguage newLanguage)
    {
        if (!IsLanguageSupported(newLanguage))
        {
            throw new NotSupportedException($"Language {newLanguage} is not supported");
        }

        storedLanguage.Value = newLanguage;
        PrepareLocalization();
    }

    private static string? CellOf(List<string> row, int column) => column > 0 && column < row.Count ? row[column] : null;

    private int ColumnOf(SystemLanguage language) => languages.IndexOf(language.ToString());
}
