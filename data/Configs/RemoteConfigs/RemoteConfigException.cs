namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>A failed fetch of the remote configuration.</summary>
public sealed class RemoteConfigException(RemoteConfigError error, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public int ErrorCode => (int)error;
}
