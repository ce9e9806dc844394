/*
 * Checks how the reports of the ad mediation turn into the result of a show, how failed loads are
 * retried, and how keys, identities and ad unit ids are treated. A show is a task that stays open
 * until a closing report arrives or another show replaces it. Most tests drive a whole game with a
 * scripted mediation; the last one needs just an engine and a settings file.
 */
using Game.Harness;
using Kestrune.Data.Identity;
using Kestrune.Engine.Timing;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Mediation;
using Kestrune.Services.Analytics.Attribution;

namespace Game.Tests.Services;

public sealed class MediationTests
{
    /// <summary>
    /// Hidden or DisplayFailed ends a show. A failure gives Closed whatever came before it, even a
    /// click or a reward. At Hidden a click outranks Watched, and a rewarded ad without its reward
    /// counts as Closed.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Interstitial, "Hidden", AdWatchResult.Watched)]
    [InlineData(AdFormat.Interstitial, "Clicked Hidden", AdWatchResult.Clicked)]
    [InlineData(AdFormat.Interstitial, "Clicked DisplayFailed", AdWatchResult.Closed)]
    [InlineData(AdFormat.Rewarded, "Displayed Hidden", AdWatchResult.Closed)]
    [InlineData(AdFormat.Rewarded, "Displayed RewardReceived Hidden", AdWatchResult.Watched)]
    [InlineData(AdFormat.Rewarded, "Clicked RewardReceived Hidden", AdWatchResult.Clicked)]
    [InlineData(AdFormat.Rewarded, "RewardReceived DisplayFailed", AdWatchResult.Closed)]
    public void The_callbacks_of_a_show_give_its_result_and_never_that_of_the_next(
        AdFormat format, string callbacks, AdWatchResult result)
    {
        using var game = ServicesGame.Create().StepUntilGameScene();
        var (advertiser, mediation) = (game.Resolve<IAdvertiser>(), game.Host.Mediation);

        var show = advertiser.Show(format, "First");
        // Turns the words of the row into reports and sends them in that order.
        mediation.Report(format, [.. callbacks.Split(' ').Select(Enum.Parse<AdReportKind>)]);
        game.Step();
        Assert.Equal(result, show.Outcome());
        // Both formats must be ready again, since the show below uses a rewarded ad once more.
        Assert.True(advertiser is { HasInterstitialVideos: true, HasRewardedVideos: true });

        // A reward that comes too late belongs to no show.
        mediation.Report(AdFormat.Rewarded, AdReportKind.RewardReceived);
        var next = advertiser.Show(AdFormat.Rewarded, "Next");
        mediation.Report(AdFormat.Rewarded, AdReportKind.Hidden);
        // Had the late reward been kept, this show would end as Watched.
        Assert.Equal(AdWatchResult.Closed, next.Outcome());
    }

    [Fact]
    public void A_new_show_closes_the_pending_one()
    {
        using var game = ServicesGame.Create().StepUntilGameScene();
        var advertiser = game.Resolve<IAdvertiser>();

        var rewarded = advertiser.Show(AdFormat.Rewarded, "First");
        var interstitial = advertiser.Show(AdFormat.Interstitial, "Second");
        Assert.Equal(AdWatchResult.Closed, rewarded.Outcome());
        Assert.False(interstitial.IsCompleted);
        // Replacing a show of the other format is not an error, although the first one was cut
        // short.
        Assert.Empty(game.Log.TakeErrors());

        // The third show is refused, yet it still closes the pending interstitial, and this time
        // an error is logged.
        Assert.Equal(AdWatchResult.NotAvailable, advertiser.Show(AdFormat.Rewarded, "Third").Outcome());
        Assert.Equal(AdWatchResult.Closed, interstitial.Outcome());
        Assert.EndsWith("Closing previous.", Assert.Single(game.Log.TakeErrors()));
    }

    [Fact]
    public void Failed_loads_are_retried_ever_later_in_real_time_until_one_succeeds()
    {
        using var game = ServicesGame.Create();
        var mediation = game.Host.Mediation;
        // Set before the start-up, so that the very first load fails as well.
        mediation.FailsToLoad = true;
        game.StepUntilAtRest();
        // Stops scaled time, so the retries can come only if they are timed by the real clock.
        Time.Scale = 0;

        // Six loads lie 2 + 4 + 8 + 16 + 32 = 62 s apart from first to last, well within the
        // limit.
        game.StepUntil(() => Loads().Length == 6, limitSeconds: 100);
        // Gives the sixth load a step to fail before loading is allowed to succeed. Its retry
        // comes 32 s later, as the pause has stopped growing, and that one works.
        game.Step();
        mediation.FailsToLoad = false;
        game.StepUntil(() => game.Resolve<IAdvertiser>().HasRewardedVideos, limitSeconds: 40);
        // A failure after a success starts again at 2 s, which the 2.1 s below just cover. It adds
        // the last gap in the list.
        mediation.Report(AdFormat.Rewarded, AdReportKind.LoadFailed);
        game.StepSeconds(2.1f);

        // Pairs each load time with the next and rounds the gaps, which removes the small delays
        // caused by stepping in frames.
        Assert.Equal([2, 4, 8, 16, 32, 32, 2], Loads().Zip(Loads().Skip(1), (earlier, later) => Math.Round(later - earlier)));

        double[] Loads() => [.. mediation.Loads.Where(load => load.Format == AdFormat.Rewarded).Select(load => load.Time)];
    }

    [Fact]
    public void The_service_knows_the_player_by_the_device_identity_and_no_key_reaches_the_log()
    {
        using var game = ServicesGame.Create().StepUntilGameScene();
        string[] keys = [MediationSettings.Find()!.SdkKey, AttributionSettings.Find()!.DeveloperKey];

        var id = game.Resolve<ResettableDeviceId>().Value;
        // Mediation, mobile analytics and attribution must all have been given the same identity.
        Assert.Equal([id, id, id], [game.Host.Mediation.UserId, game.Host.MobileAnalytics.UserId, game.Host.Attribution.UserId]);
        Assert.DoesNotContain(game.Log.Lines, line => keys.Any(line.Contains));
    }

    [Fact]
    public void Without_a_key_nothing_starts_and_no_show_is_available()
    {
        using var game = ServicesGame.Create(new TestHost().WithFile("MediationSettings.json", "{}")).StepUntilGameScene();
        var advertiser = game.Resolve<IAdvertiser>();
        advertiser.ShowBanner();

        Assert.Contains(game.Log.TakeErrors(), error => error.Contains("No SDK key", StringComparison.Ordinal));
        // The negated pattern means that neither holds: the service has not started, and the
        // banner requested above is not visible.
        Assert.False(game.Host.Mediation is { IsStarted: true } or { IsBannerVisible: true });
        Assert.Equal(AdWatchResult.NotAvailable, advertiser.Show(AdFormat.Rewarded, "Revive").Outcome());
    }

    /// <summary>
    /// Two empty ids give two warnings and are not treated as a repetition. In the last row the
    /// empty rewarded id gives the warning and the shared "a" the error.
    /// </summary>
    [Theory]
    [InlineData("a", "b", "c", "")]
    [InlineData("", "b", "", "Warning Warning")]
    [InlineData("a", "", "a", "Warning Error")]
    public void Verification_finds_empty_and_repeated_ad_units(string interstitial, string rewarded, string banner, string found)
    {
        // In a raw string with two dollar signs, double braces insert a value and single ones stay
        // part of the JSON.
        using var engine = new TestEngine(new TestHost().WithFile("MediationSettings.json", $$"""
            {
              "SdkKey": "k",
              "AndroidAdUnitIds": { "Interstitial": "{{interstitial}}", "Rewarded": "{{rewarded}}", "Banner": "{{banner}}" }
            }
            """));

        Assert.Equal(found, string.Join(' ', new MediationAdsInstaller().Verify().Messages.Select(message => message.severity)));
    }
}
