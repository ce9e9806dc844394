using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Kestrune.Engine.Rig;

/// <summary>Puts the camera on its object where the live <see cref="RigCamera"/> is, and blends from one to the next.</summary>
public sealed class RigDriver : Component
{
    [Authored]
    [Within(0)]
    private float blendSeconds = 0.5f;

    private Camera camera = null!;
    private RigCamera? live;
    private Shot? shown;
    private Shot blendStart;
    private float blendLeft;

    public bool IsBlending => blendLeft > 0;

    protected override void OnWake() => camera = SceneObject.Get<Camera>();

    protected internal override void OnLateUpdate()
    {
        if (RigCamera.Live != live)
        {
            // From what is on the screen, so that a switch in mid-blend does not jump. The very first is a cut.
            live = RigCamera.Live;
            blendStart = shown ?? default;
            blendLeft = shown is null || live is null ? 0 : blendSeconds;
        }

        if (live is null)
        {
            return;
        }

        blendLeft -= Math.Min(blendLeft, Time.Delta);
        var shot = live.TakeShot();
        if (IsBlending)
        {
            shot = Shot.Blend(blendStart, shot, Easing.Evaluate(Ease.InOutSine, 1 - (blendLeft / blendSeconds)));
        }

        shown = shot;
        (SceneObject.Position, SceneObject.Rotation, camera.FieldOfView) = shot;
    }
}
