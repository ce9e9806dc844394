using Kestrune.Core.Animation;
using Kestrune.Core.Tools;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Effects;

/// <summary>The shake of blocks, lines and buttons.</summary>
public static class SwingExtensions
{
    /// <summary>Swings an object to and fro along an axis, whose length scales the authored amplitude.</summary>
    public static Tween Swing(this SceneObject target, Vector3 axis, AnimationPendulumProps props) =>
        target.DOPendulum(axis * props.amplitude, props.duration, props.count, props.ease, props.dampingCoef);
}
