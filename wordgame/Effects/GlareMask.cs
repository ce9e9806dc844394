using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Effects;

/// <summary>A glint that sweeps across a block or a button.</summary>
public sealed class GlareMask : Component
{
    [Authored]
    private UiRect hintMask = null!;

    [Authored]
    private AnimationProps hintMaskAnimation = null!;

    [Authored]
    private SceneObject maskStartPoint = null!;

    [Authored]
    private SceneObject maskEndPoint = null!;

    public Tween AnimateMask()
    {
        SceneObject.IsActive = true;
        hintMask.Position = maskStartPoint.Position;

        // In its parent's space, so that the glint keeps its way while the thing it lies on moves or swells.
        var end = hintMask.Parent?.ToLocal(maskEndPoint.Position) ?? maskEndPoint.Position;
        return hintMask.MoveLocalTo(end, hintMaskAnimation.duration).Eased(hintMaskAnimation.ease);
    }

    public void Disable() => SceneObject.IsActive = false;
}
