/*
 * Wraps a rig camera and gives it a role, stored values and two tweened effects.
 * GameCamerasController calls Apply with the defaults, SetActive on a switch, and SetShake or
 * SetZoom for the effects; SaveCurrentConfigurations sends the present values back through
 * OnCameraInfoChanged. A shake works on the noise stage and a zoom on the field of view and the
 * look target, so the two can run side by side.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Rig;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Velmora.Shell.Cameras;

/// <summary>A rig camera with a role, which can shake and zoom.</summary>
public class VirtualCamera : Component
{
    [Authored]
    private TypeOfCamera type;

    [Authored]
    private RigCamera cm = null!;

    /// <summary>Whether the camera takes a follow offset.</summary>
    [Authored]
    private bool isTransPoser = true;

    /// <summary>Whether the camera takes a tracked-object offset.</summary>
    [Authored]
    private bool isComposer = true;

    private Tween? shaking;
    private Tween? zooming;
    /// <summary>
    /// The view to return to. SetZoom fills it before it changes anything, and both an interrupted
    /// and a finished zoom restore from it.
    /// </summary>
    private (float FieldOfView, SceneObject? LookAt) beforeZoom;

    public Action<CameraOverrideInfo>? OnCameraInfoChanged { get; set; }

    public TypeOfCamera Type => type;

    public bool IsShaking => shaking is { IsActive: true };

    public bool IsZooming => zooming is { IsActive: true };

    public virtual void SetActive(bool isActive)
    {
        // A camera already in the wanted state is left alone, so switching to the current role
        // does not cut off its shake or zoom.
        if (SceneObject.IsActive != isActive)
        {
            SetActiveInternal(isActive);
        }
    }

    public void LookAt(SceneObject? target) => cm.LookAt = target;

    public void Follow(SceneObject? target) => cm.Follow = target;

    public void ResetLook() => cm.LookAt = cm.Follow = null;

    /// <summary>
    /// A camera that takes no follow offset gets its own value back, which leaves it as it was.
    /// </summary>
    public void SetFollowOffset(Vector3 offset) => cm.FollowOffset = isTransPoser ? offset : cm.FollowOffset;

    public void SetTrackedObjectOffset(Vector3 offset) => cm.TrackedObjectOffset = isComposer ? offset : cm.TrackedObjectOffset;

    public void Apply(CameraOverrideInfo info)
    {
        SetFollowOffset(info.camPos);
        SetTrackedObjectOffset(info.camRot);
        cm.FieldOfView = info.fieldOfView;
    }

    /// <summary>
    /// An offset that the camera does not take is saved as zero, and Apply ignores it on the way
    /// back. Without a listener nothing happens.
    /// </summary>
    public void SaveCurrentConfigurations() => OnCameraInfoChanged?.Invoke(new CameraOverrideInfo
    {
        cameraType = type,
        camPos = isTransPoser ? cm.FollowOffset : Vector3.Zero,
        camRot = isComposer ? cm.TrackedObjectOffset : Vector3.Zero,
        fieldOfView = cm.FieldOfView,
    });

    /// <summary>Starts a shake in place of the running one. Without one, the camera comes to rest.</summary>
    public virtual void SetShake(CameraShake? shake)
    {
        // Comes before the checks, so that a call with null also stops the running shake.
        shaking?.Kill();
        if (cm.Noise is not { } stage)
        {
            return;
        }

        if (shake?.noise is not { } noise)
        {
            // The sequence that would have lowered the gains has just been killed, so they are set
            // to zero directly.
            stage.AmplitudeGain = stage.FrequencyGain = 0;
            return;
        }

        stage.Profile = noise.shakeNoise;
        // With a transition time of 0.3 and a duration of 0.5, the gains rise for 0.15 and fall
        // for 0.15, and the sequence then rests for 0.5.
        shaking = Tween.Sequence(this)
            .Then(GainsTo(new Vector2(noise.amplitudeGain, noise.frequencyGain)))
            .Then(GainsTo(Vector2.Zero))
            .Pause(shake.duration);

        Tween GainsTo(Vector2 gains) => Tween.Property(
            stage,
            "Gains",
            () => new Vector2(stage.AmplitudeGain, stage.FrequencyGain),
            value => (stage.AmplitudeGain, stage.FrequencyGain) = (value.X, value.Y),
            gains,
            shake.transitionTime / 2);
    }

    /// <summary>Replaces the running zoom, and calls back at its closest. Without a zoom, the view is put back.</summary>
    public virtual void SetZoom(CameraZoom? zoom, SceneObject? target = null, Action? callback = null)
    {
        // The old view must be back before beforeZoom is written again. If a zoom from 60 to 40
        // were replaced at 50 without this, the new one would take 50 for the normal view and
        // return to it.
        if (IsZooming)
        {
            zooming!.Kill();
            (cm.FieldOfView, cm.LookAt) = beforeZoom;
        }

        // Stands after the restore, so a call without a zoom or a target works as a cancel.
        if (zoom is null || target is null)
        {
            return;
        }

        beforeZoom = (cm.FieldOfView, cm.LookAt);
        cm.LookAt = target;
        // The callback hangs on the first half and so runs when the lens reaches the zoom's field
        // of view. The look target returns only after the pause, although the lens is back before
        // it.
        zooming = Tween.Sequence(this)
            .Then(LensTo(zoom.fieldOfView).OnComplete(callback))
            .Then(LensTo(beforeZoom.FieldOfView))
            .Pause(zoom.duration)
            .OnComplete(() => cm.LookAt = beforeZoom.LookAt);

        Tween LensTo(float fieldOfView) => Tween.Property(
            cm,
            nameof(cm.FieldOfView),
            () => cm.FieldOfView,
            value => cm.FieldOfView = value,
            fieldOfView,
            zoom.transitionTime / 2);
    }

    protected virtual void SetActiveInternal(bool isActive)
    {
        cm.SceneObject.IsActive = isActive;
        // SetShake(null) would set the gains of a resting camera to zero as well, hence the check.
        // SetZoom needs none, as it tests IsZooming itself.
        if (IsShaking)
        {
            SetShake(null);
        }

        SetZoom(null);
    }
}
