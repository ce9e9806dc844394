/*
 * Compares the running version with the stored one in Initialize, which must run before the
 * properties are read. A second call in the same run would find its own version stored and clear
 * IsNewVersion.
 */
using System.Globalization;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Storage;

namespace Kestrune.Data.Configs.Metas;

/// <summary>Tells a new version by the one that the last run left in the preferences.</summary>
public sealed class VersionProvider : IVersionProvider, IInitializable
{
    public const string Key = "_version";

    public AppVersion CurrentVersion { get; private set; }

    public bool IsNewVersion { get; private set; }

    public void Initialize()
    {
        CurrentVersion = ParseVersionString(Application.Version);
        // Must come before the write below, which overwrites the last run's version.
        IsNewVersion = !Preferences.Has(Key) || CurrentVersion > ParseVersionString(Preferences.GetString(Key));
        Preferences.SetString(Key, Application.Version);
    }

    /// <summary>
    /// "1.4" gives 1.4.0 and "2.x.7" gives 2.0.7; null gives 0.0.0.
    /// </summary>
    public AppVersion ParseVersionString(string? versionString)
    {
        var parts = (versionString ?? "").Split('.');
        return new AppVersion(Part(0), Part(1), Part(2));

        int Part(int index) =>
            int.TryParse(parts.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out var part) ? part : 0;
    }
}
