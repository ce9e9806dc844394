/*
 * Plays the reward's leap, waits, and then brings in the button, in a task that the opening does
 * not await. Closing fires the signal that the level is completed.
 */
using Game.Words.Signals;
using Game.Words.Windows.Buttons;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;
using Kestrune.Interface.Windows;

namespace Game.Words.Windows.Reward;

/// <summary>Shows what was in the gift. The bucket has the hints already; closing goes on to the next level.</summary>
public sealed class RewardWindow : Window
{
    [Inject]
    private SignalBus signalBus = null!;

    [Authored]
    private RewardElement rewardElement = null!;

    [Authored]
    private LevelCompletedButton animatedButton = null!;

    [Authored]
    private float delayBeforeButtonAppearance;

    protected override void OnWindowOpened() => Present().Forget();

    protected override void BeforeClosing() => signalBus.FireWithInterfaces<Game1Completed>();

    private async Task Present()
    {
        await this.WaitFor(rewardElement.Show());
        await this.WaitSeconds(delayBeforeButtonAppearance);
        // This also enables the button, which has been out of use since waking, so it cannot be
        // pressed during the leap.
        animatedButton.Animate();
    }
}
