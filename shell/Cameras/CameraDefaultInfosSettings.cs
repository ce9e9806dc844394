using Kestrune.Engine.Content;

namespace Velmora.Shell.Cameras;

/// <summary>The default camera values of all slots.</summary>
public sealed class CameraDefaultInfosSettings : SettingsAsset
{
    public List<CamerasDefaultsInfosHolder> camerasDefaultsInfosHolders = [];
}
