namespace Kestrune.Data.Configs.Metas;

/// <summary>The running version, and whether this is its first run.</summary>
public interface IVersionProvider
{
    AppVersion CurrentVersion { get; }

    bool IsNewVersion { get; }

    /// <summary>A part that is missing or not a number counts as 0.</summary>
    AppVersion ParseVersionString(string? versionString);
}
