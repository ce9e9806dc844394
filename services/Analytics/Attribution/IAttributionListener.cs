namespace Kestrune.Services.Analytics.Attribution;

/// <summary>What the attribution service calls, on the main thread.</summary>
public interface IAttributionListener
{
    /// <summary>Where the install came from, as JSON.</summary>
    void OnInstallAttributed(string conversionData);

    void OnInstallAttributionFailed(string error);

    /// <summary>Which link opened the application.</summary>
    void OnLaunchAttributed(string attributionData);

    void OnLaunchAttributionFailed(string error);
}
