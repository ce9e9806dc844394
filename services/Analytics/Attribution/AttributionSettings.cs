using Kestrune.Engine.Content;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>The game's account at the attribution service.</summary>
public sealed class AttributionSettings : SettingsAsset
{
    public bool IsDebugLog;
    public string DeveloperKey = "";
    public string IosAppId = "";

    public static string GetLocationPath() => nameof(AttributionSettings);

    public static AttributionSettings? Find() => Resources.Find<AttributionSettings>(GetLocationPath());

    public new bool Validate() => DeveloperKey.Length > 0;
}
