/*
 * Drives the virtual cameras of one slot: it activates them by role, gives them the slot's default
 * values and starts shakes and zooms on the active ones. On wake, InitCameras finds the rig
 * driver, which ExecuteAfterBlend watches, and hooks every camera's change callback to
 * KeepAsDefault. Values saved from a camera thus flow into the same settings list from which
 * ResetCameras reads.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Rig;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;

namespace Velmora.Shell.Cameras;

/// <summary>Holds a slot's virtual cameras, one a role, and switches between them.</summary>
/// <typeparam name="T">The slot's own controller class, under which it registers.</typeparam>
public abstract class GameCamerasController<T> : InjectableView<T>, IGameCamerasController
{
    [Inject]
    private CameraDefaultInfosSettings cameraDefaultInfosSettings = null!;

    [Authored]
    private List<CameraShake> shakes = [];

    [Authored]
    private List<CameraZoom> zooms = [];

    [Authored]
    private List<VirtualCamera> cameras = [];

    private RigDriver? driver;

    /// <summary>The slot's id in the default camera settings.</summary>
    public virtual string SettingsPath { get; set; } = "";

    public TypeOfCamera CurrentTypeOfCamera { get; private set; }

    public VirtualCamera? CurrentCamera { get; private set; }

    /// <summary>
    /// Searched anew at each read and returned as the settings' own list, so adding to it changes
    /// the settings. The list pattern matches exactly one holder: none, or two with the same
    /// gameId, throws.
    /// </summary>
    public List<CameraOverrideInfo> CameraDefaultInfos =>
        cameraDefaultInfosSettings.camerasDefaultsInfosHolders.FindAll(holder => holder.gameId == SettingsPath) is [var only]
            ? only.infos
            : throw new InvalidOperationException(
                $"{nameof(CameraDefaultInfosSettings)} needs exactly one entry for \"{SettingsPath}\".");

    public virtual void SwitchCameraTo(TypeOfCamera type)
    {
        // Keeps the former camera as the current one when none has the role. The next line goes by
        // role alone, so in that case it leaves no camera active.
        CurrentCamera = cameras.FindLast(camera => camera.Type == type) ?? CurrentCamera;
        cameras.ForEach(camera => camera.SetActive(camera.Type == type));
        CurrentTypeOfCamera = type;
    }

    public virtual void ResetCameras() => cameras.ForEach(camera => camera.Apply(
        CameraDefaultInfos.Find(info => info.cameraType == camera.Type)
        ?? throw new InvalidOperationException($"\"{SettingsPath}\" has no default values for its {camera.Type} camera.")));

    /// <summary>
    /// Goes past SetActive, so a running shake or zoom is not brought to rest here.
    /// </summary>
    public void TurnOffCameras() => cameras.ForEach(camera => camera.SceneObject.IsActive = false);

    /// <summary>
    /// Takes the first match, where SwitchCameraTo takes the last; the two agree as long as each
    /// role has one camera.
    /// </summary>
    public VirtualCamera GetCamera(TypeOfCamera type) =>
        cameras.Find(camera => camera.Type == type)
        ?? throw new InvalidOperationException($"\"{SettingsPath}\" has no {type} camera.");

    public void ShakeCamera(CameraShakeType type)
    {
        if (shakes.Find(candidate => candidate.type == type) is { } shake)
        {
            // A camera that is still shaking is passed over, so a repeated request does not
            // restart its shake.
            cameras.FindAll(camera => camera.SceneObject.IsActive && !camera.IsShaking).ForEach(camera => camera.SetShake(shake));
        }
    }

    public void ZoomCamera(CameraZoomType type, SceneObject target, Action? callback = null)
    {
        if (zooms.Find(candidate => candidate.type == type) is { } zoom)
        {
            // Each camera that starts the zoom gets the callback: two idle active cameras call it
            // twice, and it is not called if none qualifies.
            cameras.FindAll(camera => camera.SceneObject.IsActive && !camera.IsZooming)
                .ForEach(camera => camera.SetZoom(zoom, target, callback));
        }
    }

    public void ExecuteAfterBlend(Action action) => StartRoutine(AwaitBlend(action));

    protected override void OnWake()
    {
        base.OnWake();
        InitCameras();
    }

    protected virtual void InitCameras()
    {
        // Stays null without a main camera. AwaitBlend then sees no blend and runs its action
        // after its two frames.
        driver = Camera.Main?.SceneObject.Find<RigDriver>();
        cameras.ForEach(camera => camera.OnCameraInfoChanged = KeepAsDefault);
    }

    private void KeepAsDefault(CameraOverrideInfo info)
    {
        // Two entries of the same role make SingleOrDefault throw. An existing entry is changed in
        // place, and a role without one gets the info object itself.
        if (CameraDefaultInfos.SingleOrDefault(entry => entry.cameraType == info.cameraType) is not { } kept)
        {
            CameraDefaultInfos.Add(info);
            return;
        }

        (kept.camPos, kept.camRot, kept.fieldOfView) = (info.camPos, info.camRot, info.fieldOfView);
    }

    private IEnumerator<Yield> AwaitBlend(Action action)
    {
        // The driver notices a switch only late in the frame.
        yield return Yield.NextFrame;
        yield return Yield.NextFrame;
        while (driver is { IsBlending: true })
        {
            yield return Yield.NextFrame;
        }

        action();
    }
}
