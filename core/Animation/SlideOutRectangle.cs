/*
 * Moves a panel between two positions that lie on either side of a middle point, slidingAnchor,
 * which OnWake works out from the authored position. The public methods all end in
 * PerformTransition, which replaces a running slide, raises the toggle actions and starts the new
 * tween. ToggleSliderFor adds a delayed slide back in. OnWake must have run before any of them,
 * since the slide distance and the middle point are zero until then.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Core.Animation;

/// <summary>Slides a panel out by a share of its own size, and back in.</summary>
public sealed class SlideOutRectangle : Component
{
    [Authored]
    private readonly UiRect slidingBody = null!;

    [Authored]
    private readonly SlidingDirection slidingDirection;

    /// <summary>Whether the body is authored in its outer position.</summary>
    [Authored]
    private readonly bool isActiveAtStartup;

    [Authored]
    private readonly float defaultSlidingDuration = 1;

    [Authored]
    private readonly float defaultToggleDuration = 2.5f;

    [Authored]
    private readonly float normalizedSlidingPart = 1;

    /// <summary>How much further the body goes at either end.</summary>
    [Authored]
    private readonly float additionalSlideValue;

    [Authored]
    private readonly Ease slidingEaseType = Ease.OutQuint;

    [Authored]
    private readonly Action? onTogglingOn;

    [Authored]
    private readonly Action? onTogglingOff;

    private Vector2 transitionVector;
    private Vector2 slidingAnchor;

    public bool IsCurrentlyOut { get; private set; }

    private Vector2 Direction => slidingDirection switch
    {
        SlidingDirection.Upside => Vector2.UnitY,
        SlidingDirection.Downside => -Vector2.UnitY,
        SlidingDirection.Left => -Vector2.UnitX,
        _ => Vector2.UnitX,
    };

    public void ToggleSlider() => ToggleSliderFor(defaultToggleDuration);

    /// <summary>Slides out unless it is out, stays for a span of real time, and slides back in.</summary>
    public void ToggleSliderFor(float isOnDuration, Action? callback = null)
    {
        slidingBody.KillTweens();
        if (IsCurrentlyOut)
        {
            SlideInLater();
        }
        else
        {
            SetSliderState(true, SlideInLater);
        }

        // The wait is tied to slidingBody, so the KillTweens at the start of a later toggle or
        // slide ends it, and a repeated toggle begins the stay anew. Only the slide back in
        // carries the caller's callback.
        void SlideInLater() => Tween.DelayedCall(slidingBody, isOnDuration, () => SetSliderState(false, callback)).InRealTime();
    }

    public void SetSliderState(bool isOut) => SetSliderState(isOut, null);

    public void SetSliderState(bool isOut, Action? callback) => SetSliderState(isOut, defaultSlidingDuration, callback);

    public void SetSliderState(bool isOut, float duration, Action? callback = null) =>
        PerformTransition(isOut, duration, callback);

    protected override void OnWake()
    {
        transitionVector = Direction * normalizedSlidingPart * slidingBody.Size * slidingBody.LocalScale.AsVector2();
        // The middle lies half a slide from the authored position, ahead of a body that starts in
        // and behind one that starts out. With an upward slide of 100 and an authored y of 0, it
        // is 50 for a body that starts in and -50 for one that starts out.
        slidingAnchor = slidingBody.AnchoredPosition + (transitionVector / (isActiveAtStartup ? -2 : 2));
        IsCurrentlyOut = isActiveAtStartup;
    }

    protected override void OnDestroyed()
    {
        slidingBody.CompleteTweens();
        SceneObject.CompleteTweens();
    }

    private void PerformTransition(bool isActive, float duration, Action? callback)
    {
        slidingBody.KillTweens();
        // Continuing with a middle of 50 and a slide of 100, the body goes to 100 when out and to
        // 0 when in. An additionalSlideValue of 10 makes that 110 and -10.
        var offset = ((transitionVector / 2) + (Direction * additionalSlideValue)) * (isActive ? 1 : -1);
        // The toggle actions are raised only on a change of state, while the tween and the
        // callback are set up even when the state stays the same.
        if (isActive != IsCurrentlyOut)
        {
            (isActive ? onTogglingOn : onTogglingOff)?.Invoke();
        }

        // Set as the slide begins, so IsCurrentlyOut tells where the body is heading and not
        // whether it has arrived.
        IsCurrentlyOut = isActive;
        slidingBody.MoveAnchoredTo(slidingAnchor + offset, duration).Eased(slidingEaseType).OnComplete(callback);
    }
}
