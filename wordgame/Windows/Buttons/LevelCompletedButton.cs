using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Buttons;

/// <summary>The button that leads on from a won level, once the window has had its say.</summary>
public class LevelCompletedButton : AnimatedButton
{
    /// <param name="onShown">Called between the fade-in and the punch.</param>
    public virtual void Animate(Action? onShown = null)
    {
        Enable();
        RunningSequence = Tween.Sequence(this).Then(Show().OnComplete(onShown)).Then(Punch()).Join(AnimateGlare());
    }
}
