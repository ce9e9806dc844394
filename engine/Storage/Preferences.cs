/*
 * Keeps every value as text in one PreferenceFile: numbers are written in the invariant culture
 * and parsed back on reading, so a file reads the same under any system language.
 */
using System.Globalization;
using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Storage;

/// <summary>Small values by key that outlast the run. They reach the disk soon after a change, and at quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static readonly EngineLocal<PreferenceFile> Local =
        new(() => new PreferenceFile(Path.Combine(Application.DataFolder, FileName)));

    /// <summary>
    /// A key set to an empty string still counts as present.
    /// </summary>
    public static bool Has(string key) => Local.Value.Find(key) is not null;

    public static string GetString(string key, string fallback = "") => Local.Value.Find(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public static void SetString(string key, string value) => Local.Value.Set(key, value);

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteAll() => Local.Value.Clear();

    /// <summary>Writes pending changes now.</summary>
    public static void Flush() => Local.Value.Flush();

    /// <summary>
    /// The fallback covers a missing key, text that does not parse, and a float that is NaN or
    /// infinite. A stored "1.5" gives GetFloat 1.5 but GetInt its fallback, since an int takes no
    /// decimal point.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : INumber<T> =>
        T.TryParse(Local.Value.Find(key), CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : fallback;
}
