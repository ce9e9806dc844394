using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Kestrune.Core.Animation;

/// <summary>The fades and punches that views share.</summary>
public static class TweenExtensions
{
    /// <summary>Switches the group's object on and fades it in from nothing.</summary>
    public static Tween FadeIn(this AlphaGroup cg, float duration)
    {
        cg.SceneObject.IsActive = true;
        return cg.FadeTo(1, duration).From(0);
    }

    /// <summary>Fades the group out from full strength and then switches its object off.</summary>
    public static Tween FadeOut(this AlphaGroup cg, float duration) => cg.FadeTo(0, duration)
        .OnStart(() => cg.Alpha = 1)
        .OnComplete(() => cg.SceneObject.IsActive = false);

    /// <summary>Scales a flat object to the size and back, taking the duration each way.</summary>
    public static Tween DoPunch(this SceneObject g, float size, float duration) =>
        g.ScaleTo(new Vector3(size, size, 0), duration).Looped(2, LoopStyle.BackAndForth);

    /// <summary>Stops the object's tweens, sets its scale and lets it swell by the size and settle back.</summary>
    public static Tween Punch(this SceneObject transform, float scale, float size, float duration)
    {
        transform.KillTweens();
        transform.LocalScale = new Vector3(scale);
        return transform.PunchScale(new Vector3(size), duration);
    }
}
