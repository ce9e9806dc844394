using Game.Words.Effects;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Reward;

/// <summary>The reward, which leaps out of the gift box and drops into its place.</summary>
public sealed class RewardElement : Component
{
    [Authored]
    private AlphaFader alphaFader = null!;

    [Authored]
    private AnimationProps<float> moveUpAnimation = null!;

    [Authored]
    private AnimationProps<float> moveDownAnimation = null!;

    public Tween Show()
    {
        alphaFader.FadeIn();
        return Move();
    }

    /// <summary>Starts so far below that the way up and down ends where the element stands now.</summary>
    public Tween Move()
    {
        var (up, down) = (Vector3.UnitY * moveUpAnimation.targetValue, Vector3.UnitY * moveDownAnimation.targetValue);
        SceneObject.Position += down - up;
        return Tween.Sequence(this)
            .Then(SceneObject.MoveBy(up, moveUpAnimation.duration).Eased(moveUpAnimation.ease))
            .Then(SceneObject.MoveBy(-down, moveDownAnimation.duration).Eased(moveDownAnimation.ease));
    }
}
