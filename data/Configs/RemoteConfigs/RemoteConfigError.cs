namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>The numeric codes of a failed fetch.</summary>
public enum RemoteConfigError
{
    Unreachable = 1,
    TimedOut = 2,
    ErrorStatus = 3,
    TooLarge = 4,
    Malformed = 5,
}
