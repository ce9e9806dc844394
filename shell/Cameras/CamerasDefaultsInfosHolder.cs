namespace Velmora.Shell.Cameras;

/// <summary>The default camera values of one slot.</summary>
public sealed class CamerasDefaultsInfosHolder
{
    public string gameId = null!;
    public List<CameraOverrideInfo> infos = [];
}
