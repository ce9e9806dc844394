/*
 * Moves the window in every late update to the canvas point of its followee's anchor, and closes
 * it when there is no anchor. Init must supply the followee before the first late update, since a
 * window without one closes as well.
 */
using Kestrune.Core.Spatial;
using Kestrune.Core.Ui;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Windows;

/// <summary>A window that stays over something in the world, and closes when that is gone.</summary>
public abstract class FollowingPopUp<T> : Window
    where T : class, IFolowee
{
    public T? Folowee { get; private set; }

    public override bool IsBlockingDrag => false;

    public void Init(T? followee)
    {
        if (followee is null)
        {
            Close();
            return;
        }

        Folowee = followee;
        // Placed before InitInternal, which also runs when the anchor was already null and Close
        // has been called.
        FollowOrClose();
        InitInternal();
    }

    public void AnimateShow(float duration, float delay)
    {
        if (Folowee?.Anchor is not null)
        {
            SceneObject.ScaleTo(SceneObject.LocalScale, duration).From(Vector3.Zero).Eased(Ease.OutBack).Delayed(delay);
        }

        FollowOrClose();
    }

    protected virtual void InitInternal()
    {
    }

    protected override void OnLateUpdate() => FollowOrClose();

    private void FollowOrClose()
    {
        if (Folowee?.Anchor is not { } anchor)
        {
            Close();
            return;
        }

        SceneObject.LocalPosition = new Vector3(ParentCanvas.CanvasPoint(anchor.ToScreenPoint()), 0);
    }
}
