/*
 * Turns a click into a revealed letter through the hint source, and charges the bucket only if a
 * letter was revealed. The number of hints lives in the bucket; Setup copies it to the counter and
 * to the button's state after each click and each HintsAmountChanged. Signals that disable input
 * lock the button, and the unlocking signal still leaves it off at 0 hints. Beside this run three
 * separate tweens: a zoom, a flight of sparks, and a shake that loops while no word is guessed.
 */
using System.Globalization;
using Game.Words.Bucket;
using Game.Words.Effects;
using Game.Words.Settings;
using Game.Words.Signals;
using Kestrune.Core.Animation;
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Kestrune.Engine.Ui;
using Velmora.Shell.Registry;

namespace Game.Words.Hud;

/// <summary>Spends a hint, shows how many are left, and shakes when the player seems stuck.</summary>
public sealed class HintButton : SelfRegisteringComponent<HintButton>
{
    [Inject]
    private SignalBus signalBus = null!;

    [Inject]
    private WordBucket wordBucket = null!;

    [Inject]
    private IHintSource wordHintProvider = null!;

    [Inject]
    private DelaysSettings delaysSettings = null!;

    [Authored]
    private Text counter = null!;

    [Authored]
    private AnimationProps<Vector3> zoomInAnimation = null!;

    [Authored]
    private AnimationPendulumProps shakeAnimation = null!;

    [Authored]
    private Particles particles = null!;

    [Authored]
    private AnimationProps particlesAnimation = null!;

    [Authored]
    private Image brighteningMask = null!;

    [Authored]
    [Within(0, 1)]
    private float brighteningCoef;

    private Button button = null!;
    private Vector2 restPosition;
    private Tween? zoom;
    private Tween? particlesMove;
    private Tween? shakeLoop;

    public event Action? OnClicked;

    private int HintsAmount => wordBucket.BucketInfo.hintsAmount;

    public void OnButtonClick()
    {
        // Listeners hear of the click before the number of hints is checked, so also when there is
        // nothing to spend.
        OnClicked?.Invoke();
        if (HintsAmount > 0)
        {
            SpendHint();
        }

        // Reads the number again after the spending, so that the text and the button's state
        // follow what the bucket now holds.
        Setup();
    }

    public void ZoomIn()
    {
        // A zoom still under way is brought to its end first, or the new one would start from a
        // half-grown button.
        zoom?.Complete();
        var (scale, seconds, ease) = (zoomInAnimation.targetValue, zoomInAnimation.duration, zoomInAnimation.ease);
        zoom = SceneObject.Pulse(scale, brighteningMask, brighteningCoef, seconds, ease, loops: 2);
    }

    /// <summary>Sends the sparks to a point of the screen. Done when they have arrived.</summary>
    public async Task MoveParticlesTo(Vector3 target)
    {
        // Ending an earlier flight comes first; its recall returns the sparks a frame later. The
        // wait below keeps the new flight from setting off in the same frame.
        particlesMove?.Complete();
        await this.WaitFrame();
        particlesMove = particles.SceneObject.MoveTo(target, particlesAnimation.duration)
            .Eased(particlesAnimation.ease)
            .OnComplete(() => RecallParticles().Forget());
        particles.Play();
        await this.WaitFor(particlesMove);
    }

    protected override void OnWake()
    {
        base.OnWake();
        button = SceneObject.Get<Button>();
        // Taken before the first shake moves the button, since RestartShakeLoop returns it to this
        // place.
        restPosition = UiRect.AnchoredPosition;
        signalBus.Subscribe<HintsAmountChanged>(OnHintsAmountChanged);
        signalBus.Subscribe<InputDisablingRequired>(Block);
        signalBus.Subscribe<InputEnablingRequired>(Unblock);
        signalBus.Subscribe<WordGuessed>(RestartShakeLoop);
        Setup();
        if (!wordBucket.BucketInfo.hintsActivated)
        {
            // Stays hidden until the bucket activates hints or the number of hints changes; both
            // paths end in Show.
            SceneObject.IsActive = false;
            wordBucket.OnHintsActivated += Show;
        }

        RestartShakeLoop();
        particles.Stop();
        particles.Clear();
    }

    protected override void OnDestroyed()
    {
        signalBus.TryUnsubscribe<HintsAmountChanged>(OnHintsAmountChanged);
        signalBus.TryUnsubscribe<InputDisablingRequired>(Block);
        signalBus.TryUnsubscribe<InputEnablingRequired>(Unblock);
        signalBus.TryUnsubscribe<WordGuessed>(RestartShakeLoop);
        // Removing a handler that was not added does nothing, so this also holds when hints were
        // active from the start.
        wordBucket.OnHintsActivated -= Show;
        shakeLoop?.Kill();
    }

    private void SpendHint()
    {
        if (wordHintProvider.TryProvideAHint(animate: true))
        {
            wordBucket.UseHint();
        }
        else
        {
            Log.Info("Please complete current hints to get hints on the next word");
        }
    }

    private void Setup()
    {
        Unblock();
        counter.Value = HintsAmount.ToString(CultureInfo.InvariantCulture);
    }

    private void Show() => SceneObject.IsActive = true;

    private void Block() => button.Interactable = false;

    private void Unblock() => button.Interactable = HintsAmount > 0;

    private void OnHintsAmountChanged()
    {
        // A hint that lands from the bucket indicator fires this signal, and brings up the button
        // even if it was hidden until then.
        Show();
        Setup();
    }

    private void RestartShakeLoop()
    {
        // Killed in mid-swing, the loop leaves the button aside.
        shakeLoop?.Kill();
        UiRect.AnchoredPosition = restPosition;
        // One loop is the pause and then the swing. As each guessed word starts it over, the first
        // swing comes only after hintShakeDelay without a word, and then again after each further
        // pause.
        shakeLoop = Tween.Sequence(this)
            .Pause(delaysSettings.hintShakeDelay)
            .Then(SceneObject.Swing(-Vector3.UnitX, shakeAnimation))
            .Looped(Tween.Forever);
    }

    private async Task RecallParticles()
    {
        // Leaves the sparks at their target for the frame of arrival before they go back to the
        // button.
        await this.WaitFrame();
        particles.SceneObject.Position = SceneObject.Position;
        particles.Stop();
    }
}
