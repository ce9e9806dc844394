/*
 * Runs a countdown beside a button that offers an advertisement for a revive. Both ways out,
 * Refuse and Revive, go through Stop, which holds the countdown and closes the window. TryRevive
 * holds the countdown during the advertisement, and lets it run on from the remaining time if the
 * window is still open.
 */
using System.Globalization;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Windows;
using Kestrune.Services.Advertising;
using Velmora.Shell.Levels;

namespace Velmora.Shell.Windows;

/// <summary>Offers a revive for a rewarded advertisement, and declines by itself when its countdown runs out.</summary>
public abstract class ReviveWindow<TOptions> : Window<TOptions>
    where TOptions : ReviveWindowOptions, new()
{
    public const string Placement = "Revive";

    [Inject]
    private IAdvertiser advertiser = null!;

    [Inject]
    private LevelBasedConfigs levelBasedConfigs = null!;

    [Authored]
    private Text secondsLabel = null!;

    [Authored]
    private Image fillImage = null!;

    [Authored]
    private Button reviveButton = null!;

    private float startTime;
    private float time;
    private Routine? countdown;

    public bool IsTimeUp => time <= 0;

    public void Refuse()
    {
        if (IsClosing)
        {
            return;
        }

        Options?.OnReject?.Invoke();
        Stop();
    }

    public void Revive()
    {
        if (IsClosing)
        {
            return;
        }

        // Closes before the callback, the reverse of Refuse, so what OnSuccess starts finds this
        // window already on its way out.
        Stop();
        Options?.OnSuccess?.Invoke();
    }

    /// <summary>
    /// Calls neither option by itself; Refuse and Revive add the answer.
    /// </summary>
    public void Stop()
    {
        Hold();
        Close();
    }

    public async Task TryRevive()
    {
        // Time must not run out while the advertisement plays, nor a second click ask for another.
        Hold();
        try
        {
            if (advertiser.HasRewardedVideoAndNotCapped(Placement)
                && await advertiser.ShowRewardedAd(Placement) == AdWatchResult.Watched)
            {
                Revive();
            }
        }
        finally
        {
            // Also after a failed show: a held countdown would leave the player without a way on.
            if (IsAlive && !IsClosing)
            {
                // Availability may have changed during the show, so it is asked again.
                reviveButton.Interactable = advertiser.HasRewardedVideoAndNotCapped(Placement);
                countdown = StartRoutine(UpdateTimer());
            }
        }
    }

    protected override void Prepare()
    {
    }

    protected override void OnStart()
    {
        // startTime stays fixed as the full length that the fill is measured against.
        startTime = time = levelBasedConfigs.ReviveConfig.Duration;
        countdown = StartRoutine(UpdateTimer());
        reviveButton.Clicked += () => TryRevive().Forget();
    }

    private void Hold()
    {
        reviveButton.Interactable = false;
        countdown?.Stop();
    }

    private IEnumerator<Yield> UpdateTimer()
    {
        while (true)
        {
            time = Math.Max(0, time - Time.Delta);
            secondsLabel.Value = MathF.Ceiling(time).ToString(CultureInfo.InvariantCulture);
            // With a duration of 5 and 4.2 left, the label reads 5 and the fill is 0.84. The check
            // also avoids dividing zero by zero when the duration is 0.
            fillImage.FillAmount = IsTimeUp ? 0 : time / startTime;
            if (IsTimeUp)
            {
                Refuse();
                yield break;
            }

            yield return Yield.NextFrame;
        }
    }
}
