using Kestrune.Engine.Content;

namespace Kestrune.Data.Configs.RemoteConfigs;

/// <summary>Where the remote configuration is fetched from, and the bounds of a fetch.</summary>
public sealed class RemoteConfigSettings : SettingsAsset
{
    public const string Path = "Settings/RemoteConfigSettings";

    /// <summary>An HTTPS address, or an HTTP one on this machine. Empty means that the game makes no network call.</summary>
    public string address = "";

    public float timeoutSeconds = 30;
    public int maxBytes = 4 * 1024 * 1024;

    /// <summary>The address, or null if it is not one that may be fetched from.</summary>
    public Uri? SafeAddress =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri is { Scheme: "https" } or { Scheme: "http", IsLoopback: true }
            ? uri
            : null;

    protected override IEnumerable<(string Subject, string Message)> Validate()
    {
        if (address.Length > 0 && SafeAddress is null)
        {
            yield return (nameof(address), "The address must use HTTPS, unless it is on this machine.");
        }

        if (timeoutSeconds <= 0 || maxBytes <= 0)
        {
            yield return (nameof(timeoutSeconds), "The bounds of a fetch must be above 0.");
        }
    }
}
