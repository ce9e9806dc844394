/*
 * Tests what is sent to the analytics services. The first test drives ad shows and revenue reports
 * through the host's mediation and compares the events as text. The second runs the whole
 * application with chosen frame lengths and checks the frame time statistics worked out from them.
 */
using Game.Harness;
using Game.Tests.Services;
using Kestrune.Engine.Timing;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Mediation;
using Velmora.Shell.Analytics;
using Velmora.Shell.Levels;

namespace Game.Tests.Shell;

public sealed class AnalyticsRouterTests
{
    [Fact]
    public void Shows_and_their_revenue_are_sent_unless_the_revenue_is_negative()
    {
        using var game = ServicesGame.Create(moreModules: typeof(GameAnalyticsInstaller)).StepUntilAtRest();
        // This application has no levels of its own, so a level provider is bound here before the
        // first show needs a level number.
        game.Container.Bind<OnLevelSeven>().As<ILevelProvider>();
        var (advertiser, mediation) = (game.Resolve<IAdvertiser>(), game.Host.Mediation);
        var ad = new MediatedAd("unit", "Revive", "film", "network", "slot", Revenue: 0);
        // Drops what was sent during start-up, leaving only the events caused below.
        game.Host.MobileAnalytics.Events.Clear();

        advertiser.Show(AdFormat.Interstitial, "LevelCompleted");
        mediation.Report(AdFormat.Interstitial, AdReportKind.Hidden);
        advertiser.Show(AdFormat.Rewarded, "Revive");
        mediation.PayRevenue(AdFormat.Rewarded, ad);
        // Zero revenue is still sent; only this negative one is filtered, and it leaves the
        // warning checked below.
        mediation.PayRevenue(AdFormat.Banner, ad with { Revenue = -0.01 });
        mediation.Report(AdFormat.Rewarded, AdReportKind.Hidden);

        Assert.Equal(
            [
                "ShowAdInt level=7 placement=LevelCompleted result=Watched",
                "purchase adUnitIdentifier=unit currency=USD networkName=mediation value=0 ad_unit_name=Revive ad_source=network"
                + " ad_format=reward creative_name=film",
                "ShowAdRw level=7 placement=Revive result=Closed",
            ],
            game.Host.MobileAnalytics.Events.Select(sent => $"{sent}"));
        Assert.Equal(["BusinessEventsRouter: filtered AdRevenueInfo with negative value."], game.Log.Warnings);
        Assert.Empty(game.Host.Attribution.Events);
    }

    [Fact]
    public void Frame_times_are_sent_in_the_frame_after_each_window_of_frames_not_held_back()
    {
        using var game = new TestGame().StepUntilAtRest();
        var events = game.Host.MobileAnalytics.Events;

        // The frame of a report is the first of the next window: here, its slowest.
        while (!events.Exists(sent => sent.Name == "FPS") && Time.Frame < 2 * FPSCounter.FramesCount)
        {
            game.Step(0.12f);
        }

        events.Clear();
        // Frame n lasts n tenths of a millisecond, and sorting by the remainder of 7 mixes the
        // lengths, so the median and percentiles cannot come out right by arrival order. The loop
        // is one frame short of a window because the reporting frame of 120 ms already opened it.
        foreach (var frame in Enumerable.Range(1, FPSCounter.FramesCount - 1).OrderBy(frame => frame % 7))
        {
            game.Step(frame / 10_000f);

            // A frame held back while nothing moved counts for nothing.
            if (frame % 100 == 0)
            {
                game.StepAfterRest(0.05f);
            }
        }

        // The window is full now, but its report goes out only in the next frame. A held-back
        // frame counted by mistake would have sent it early.
        Assert.Empty(events);
        game.Step();
        var report = Assert.Single(events).Parameters;
        Assert.Equal(["avgFrameLength", "maxFrameLenght", "medFrameLenght", "percentile_80", "percentile_95"], report.Keys);
        // These values fit a window of 1200 frames with lengths of 0.1 to 120 ms in steps of 0.1:
        // the mean is 1200.5 / 2 = 600.5 steps or 60.05 ms, and ranks 600, 960 and 1140 give 60,
        // 96 and 114 ms.
        Assert.Equal([60.05, 120, 60, 96, 114], report.Values.Cast<double>().Select(value => Math.Round(value, 2)));
    }

    /// <summary>
    /// Answers only the level number, which the events carry; using any other member throws.
    /// </summary>
    private sealed class OnLevelSeven : ILevelProvider
    {
        public int CurrentLevelNumber => 7;

        public Level CurrentLevel => throw new NotSupportedException();

        public LevelGameInfo CurrentLevelGameInfo => throw new NotSupportedException();

        public void MoveToNextLevel() => throw new NotSupportedException();

        public void MoveToNextLevel(int levelNumber) => throw new NotSupportedException();

        public void TryMoveToNextMiniGameOrLevel() => throw new NotSupportedException();

        public void ReloadLevelQueue() => throw new NotSupportedException();

        public Level GetLevelByNumber(int levelNumber) => throw new NotSupportedException();

        public int GetOverallLevelCount() => throw new NotSupportedException();
    }
}
