/*
 * Keeps the button out of use and its glare hidden from waking until Enable is called, and hands
 * out the fade, punch and glare as separate tweens. Subclasses chain these into a sequence and
 * store it in RunningSequence, which is completed when the button is destroyed.
 */
using Game.Words.Effects;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using Kestrune.Engine.Ui;

namespace Game.Words.Windows.Buttons;

/// <summary>A window's main button, which asks to be pressed with a punch and a glare. It starts out of use.</summary>
public class AnimatedButton : Component
{
    [Authored]
    private AlphaFader alphaFader = null!;

    [Authored]
    private Text buttonText = null!;

    [Authored]
    private AnimationProps<Vector3> punchAnimation = null!;

    [Authored]
    private GlareMask glareMask = null!;

    [Authored]
    private Button button = null!;

    /// <summary>
    /// Null until a subclass builds its sequence, so a button destroyed before that has nothing to
    /// complete.
    /// </summary>
    protected Sequence? RunningSequence { get; set; }

    public void Enable() => button.Interactable = true;

    public void SetText(string text) => buttonText.Value = text;

    public Tween Show() => alphaFader.FadeIn();

    public Tween Punch() =>
        SceneObject.PunchScale(punchAnimation.targetValue, punchAnimation.duration).Eased(punchAnimation.ease);

    public Tween AnimateGlare() => glareMask.AnimateMask();

    protected override void OnWake()
    {
        glareMask.Disable();
        button.Interactable = false;
    }

    protected override void OnDestroyed() => RunningSequence?.Complete();
}
