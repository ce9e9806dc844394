/*
 * Runs one endless scale tween while the component is enabled, or while its owner wants it if
 * manualSwitch is set. Starting and stopping both go through Cancel, so at most one tween is held
 * at a time.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Core.Animation;

/// <summary>Makes its object pulse without end.</summary>
public sealed class Bump : Component
{
    [Authored]
    private readonly float scaleValue = 1.1f;

    [Authored]
    private readonly float scaleTime = 0.7f;

    /// <summary>Leaves the start of the pulse to <see cref="Enabled"/>.</summary>
    [Authored]
    private readonly bool manualSwitch;

    [Authored]
    private readonly Ease ease;

    private Tween? tween;

    /// <summary>Starts the pulse afresh, or cancels it.</summary>
    public bool Enabled
    {
        set
        {
            // Cancelling first puts the scale back to one, so a restart doesn't begin in
            // mid-swing.
            Cancel();
            if (value)
            {
                // By default it swells to 1.1 in 0.7 seconds and shrinks back in another 0.7.
                tween = SceneObject.ScaleTo(scaleValue, scaleTime).Eased(ease).Looped(Tween.Forever, LoopStyle.BackAndForth);
            }
        }
    }

    protected override void OnEnabled()
    {
        if (!manualSwitch)
        {
            Enabled = true;
        }
    }

    protected override void OnDisabled() => Cancel();

    private void Cancel()
    {
        // Without a tween the scale is left alone, so disabling an idle object doesn't change its
        // size.
        if (tween is null)
        {
            return;
        }

        tween.Kill();
        tween = null;
        SceneObject.LocalScale = Vector3.One;
    }
}
