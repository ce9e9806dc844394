using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Cameras;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Themes;

/// <summary>Gives the cameras the values of the level's world, and turns them off when the level is completed.</summary>
/// <typeparam name="TX">The slot's camera controller.</typeparam>
/// <typeparam name="TY">The slot's ready-to-start signal.</typeparam>
/// <typeparam name="TZ">The slot's completed signal.</typeparam>
public class LevelCameraAdjuster<TX, TY, TZ> : IInitializable
    where TX : GameCamerasController<TX>
{
    [Inject]
    private Lazy<TX> controller = null!;

    [Inject]
    private ILevelProvider levelProvider = null!;

    [Inject]
    private IWorldThemeProvider themeProvider = null!;

    [Inject]
    private SignalBus signalBus = null!;

    public void Initialize()
    {
        signalBus.Subscribe<TZ>(() => controller.Value.TurnOffCameras());
        signalBus.Subscribe<TY>(SetUpCameras);
    }

    private void SetUpCameras()
    {
        controller.Value.ResetCameras();
        foreach (var info in themeProvider.GetWorldTheme(levelProvider.CurrentLevelGameInfo).cameraOverrideInfos)
        {
            controller.Value.GetCamera(info.cameraType).Apply(info);
        }
    }
}
