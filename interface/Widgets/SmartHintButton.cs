/*
 * Pops a hint object up and away for derived buttons, which supply Subscribe, run at start,
 * Unsubscribe, run at destruction, and Init, run at each TryShow. IsActive records whether the
 * hint is wanted, and turns false as soon as hiding begins, while the object stays active until it
 * has shrunk.
 */
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Widgets;

/// <summary>The base of buttons with a hint that pops up when there is something to do.</summary>
public abstract class SmartHintButton : Component
{
    private const float PunchSize = 0.2f;
    private const float PunchSeconds = 0.5f;
    private const float ShowSeconds = 0.15f;
    private const float HideSeconds = 0.12f;

    [Authored]
    private SceneObject hintObject = null!;

    public bool IsActive { get; private set; }

    /// <summary>A motion of the hint, which starts over whenever the hint is shown or hidden.</summary>
    protected Tween? moveTween { get; set; }

    public abstract void OnClick();

    public void TryShow()
    {
        if (!IsActive)
        {
            PopUp();
        }

        // Reached even when the hint is already up, so a repeated call restarts the motion and
        // runs Init again without another pop.
        moveTween?.Rewind();
        IsActive = true;
        Init();
    }

    public void TryHide()
    {
        if (!IsActive)
        {
            return;
        }

        IsActive = false;
        hintObject.ScaleTo(0, HideSeconds).OnComplete(() =>
        {
            // PopUp takes the present scale as its target; left at 0, the hint would next grow
            // from 0 to 0.
            hintObject.LocalScale = Vector3.One;
            hintObject.IsActive = false;
        });
        moveTween?.Rewind();
    }

    protected abstract void Subscribe();

    protected abstract void Init();

    protected abstract void Unsubscribe();

    protected override void OnStart() => Subscribe();

    protected override void OnDestroyed() => Unsubscribe();

    private void PopUp()
    {
        if (hintObject.IsTweening())
        {
            hintObject.Punch(1, PunchSize, PunchSeconds);
        }
        else
        {
            // The target scale is read before From puts the hint at zero.
            hintObject.ScaleTo(hintObject.LocalScale, ShowSeconds).From(Vector3.Zero).Eased(Ease.OutBack);
        }

        hintObject.IsActive = true;
    }
}
