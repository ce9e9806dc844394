using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Buttons;

/// <summary>The start button: one punch, then a glare every so often.</summary>
public sealed class HomeButton : AnimatedButton
{
    [Authored]
    [Within(0)]
    private float glarePeriod;

    [Authored]
    [Within(0)]
    private float delayBeforeGlare = 0.2f;

    [Authored]
    private bool isActive = true;

    public async Task Animate()
    {
        RunningSequence = Tween.Sequence(this).Then(Punch());

        // The first glare waits for the punch, or it would cross a button that still swells.
        await this.WaitFor(RunningSequence);
        await this.WaitSeconds(delayBeforeGlare);
        while (isActive)
        {
            AnimateGlare();
            await this.WaitSeconds(glarePeriod);
        }
    }

    protected override void OnDestroyed()
    {
        isActive = false;
        base.OnDestroyed();
    }
}
