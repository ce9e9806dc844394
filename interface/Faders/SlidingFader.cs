using Kestrune.Engine.Content;
using Kestrune.Engine.Tweens;

namespace Kestrune.Interface.Faders;

/// <summary>Slides the window in along one axis, and out the way it came.</summary>
public abstract class SlidingFader(Vector3 axis) : UiFader
{
    /// <summary>Makes the window come from the axis's positive side.</summary>
    [Authored]
    private bool invert;

    [Authored]
    private float duration = 0.2f;

    [Authored]
    private int delta;

    private Vector3 Offset => axis * (invert ? delta : -delta);

    public override void FadeIn(Action? onFinished)
    {
        var place = SceneObject.LocalPosition;
        SceneObject.MoveLocalTo(place, duration).From(place + Offset).OnComplete(onFinished);
    }

    public override void FadeOut(Action? onFinished)
    {
        var place = SceneObject.LocalPosition;
        SceneObject.MoveLocalTo(Offset, duration).Relative()
            .OnComplete(() => SceneObject.LocalPosition = place)
            .OnComplete(onFinished);
    }
}
