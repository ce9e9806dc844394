/*
 * Hands the authored size and dead zone to the injected Joystick, and draws the stick while a drag
 * lasts. The joystick's OnStart leads to Show, which places the parts, makes the images opaque and
 * starts UpdateView to stretch and turn them in each frame. Its OnEnd leads to Hide, which stops
 * that routine and tweens the stretch and the alpha back.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Input;

/// <summary>Gives the joystick its size, and draws it as an origin and a span that stretches towards the knob.</summary>
public sealed class JoystickView : InjectableView<JoystickView>
{
    private const float FadeSeconds = 0.2f;

    [Inject]
    private Joystick joystick = null!;

    [Authored]
    private float size;

    [Authored]
    private float threshold;

    [Authored]
    private bool isVisible = true;

    [Authored]
    private UiRect originMarker = null!;

    [Authored]
    private UiRect span = null!;

    [Authored]
    private Image[] images = [];

    [Authored]
    private float spanCoef = 4;

    private Routine? updateView;
    private Tween? scaleTween;
    private Tween? fadeTween;

    public void UpdatePosition() => originMarker.Position = span.Position = new Vector3(joystick.StartPosition, 0);

    protected override void OnStart()
    {
        // Until this is set, the joystick's Size is 0 and it reports no deflection.
        joystick.Size = size;
        joystick.Threshold = threshold;
        joystick.OnStart += Show;
        joystick.OnEnd += Hide;
        // The images start transparent, since no drag has shown them yet.
        SetAlpha(0);
    }

    protected override void OnDestroyed()
    {
        // It wakes, and so is told of its end, even if nothing has injected it.
        joystick?.OnStart -= Show;
        joystick?.OnEnd -= Hide;
    }

    private void Show()
    {
        if (!isVisible)
        {
            return;
        }

        // The tweens of the last Hide may still be running, and would shrink and fade the stick
        // under the new drag.
        scaleTween?.Kill();
        fadeTween?.Kill();
        UpdatePosition();

        // A drag that was cut off by switching input off never ended.
        updateView?.Stop();
        updateView = StartRoutine(UpdateView());
        SetAlpha(1);
    }

    private void Hide()
    {
        if (!isVisible)
        {
            return;
        }

        // The routine must stop first, as it would overwrite the tweened scale in each frame.
        updateView?.Stop();
        scaleTween = span.ScaleTo(span.LocalScale with { X = 1 }, FadeSeconds);
        fadeTween = Tween.Value(this, 1, 0, FadeSeconds, SetAlpha);
    }

    private IEnumerator<Yield> UpdateView()
    {
        // Has no end of its own: Hide or the next Show stops it.
        while (true)
        {
            // With a distance of 50, a span height of 100 and a spanCoef of 4 the scale is 2. A
            // distance of 10 gives 0.4, which is raised to 1, the same scale that Hide returns to.
            span.LocalScale = span.LocalScale with { X = Math.Max(joystick.Distance / span.Size.Y * spanCoef, 1) };

            var reach = joystick.Position - originMarker.Position.AsVector2();
            var degrees = float.RadiansToDegrees(MathF.Atan2(reach.Y, reach.X));
            // The span is turned half a circle further than the origin marker: with the knob
            // straight up, the marker is at 90 degrees and the span at 270.
            span.LocalAngles = new Vector3(0, 0, degrees + 180);
            originMarker.LocalAngles = new Vector3(0, 0, degrees);
            yield return Yield.NextFrame;
        }
    }

    private void SetAlpha(float alpha)
    {
        foreach (var image in images)
        {
            image.Alpha = alpha;
        }
    }
}
