namespace Kestrune.Core.Modules;

/// <summary>Where verification messages are printed.</summary>
public enum LogFormat
{
    /// <summary>The engine's log.</summary>
    Engine,

    /// <summary>Standard output, as service messages for a build server.</summary>
    TeamCity,
}
