/*
 * Runs the whole game against a scripted ad mediation and checks when ads may be shown, what is
 * announced, when sound is muted and what survives a restart. A test asks for a show through the
 * advertiser, then plays the ad service's part by reporting how the show went. xUnit makes a new
 * instance of the class for each case, so the game in the field starts fresh and is disposed of
 * afterwards. Elapsed time is the stepped time of the game, which lets pauses of minutes pass at
 * once.
 */
using Game.Harness;
using Game.Harness.Services;
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Data.Saves;
using Kestrune.Engine.Hosting;
using Kestrune.Interface.Sound;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Capping;
using Kestrune.Services.Advertising.Facade;
using Kestrune.Services.Advertising.Mediation;

namespace Game.Tests.Services;

public sealed class AdvertiserTests : IDisposable
{
    /// <summary>
    /// Interstitials need level 5, wait 60 s after a show, and wait 120 s between the two
    /// placements of the group. The times used in the tests lie one second either side of these
    /// limits.
    /// </summary>
    private const string Rules = """
        {
          "LevelToShowAd": 5,
          "GlobalTimeCapping": 60,
          "SpecificCappings": [{ "PlacementsGroup": ["LevelCompleted", "LevelFailed"], "TimeCapping": 120 }]
        }
        """;

    private readonly TestGame game =
        ServicesGame.Create(new TestHost().WithFile("Configs/interstitial.json", Rules)).StepUntilAtRest();

    private IAdvertiser Advertiser => game.Resolve<IAdvertiser>();

    private ScriptedMediation Mediation => game.Host.Mediation;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// In the second row Revive lies outside the group, so LevelCompleted is free once the 60 s are
    /// over. After LevelFailed, 119 s free Shop but not LevelCompleted, which shares the group's
    /// 120 s; at 121 s it is free as well.
    /// </summary>
    [Theory]
    [InlineData(AdFormat.Rewarded, "Revive", 59, "Shop", false)]                     // any show caps every placement
    [InlineData(AdFormat.Rewarded, "Revive", 61, "LevelCompleted", true)]
    [InlineData(AdFormat.Interstitial, "LevelFailed", 119, "LevelCompleted", false)] // a group's pause is longer
    [InlineData(AdFormat.Interstitial, "LevelFailed", 119, "Shop", true)]
    [InlineData(AdFormat.Interstitial, "LevelFailed", 121, "LevelCompleted", true)]
    public void A_show_caps_interstitials_for_a_time(AdFormat format, string shownAt, float seconds, string askedAt, bool isFree)
    {
        Advertiser.Show(format, shownAt);
        Mediation.Report(format, AdReportKind.Hidden);
        game.Step();
        game.Step(seconds);

        Assert.Equal(isFree, Advertiser.HasInterstitialAndNotCapped(askedAt, level: 5));
        // Rewarded ads stay available in all these cases, since the pauses hold back interstitials
        // alone.
        Assert.True(Advertiser.HasRewardedVideoAndNotCapped(askedAt));
    }

    [Fact]
    public void A_request_is_announced_only_when_the_games_own_rules_allow_it()
    {
        var requests = game.Listen<InterstitialAdRequested>();

        Assert.False(Advertiser.RequestInterstitial("Early", level: 4));
        Assert.True(Advertiser.RequestInterstitial("Ready", level: 5));
        // Uses up the loaded interstitial. The next request passes the rules and is announced, but
        // with false, as there is nothing to show.
        Advertiser.Show(AdFormat.Interstitial, "Ready");
        Assert.False(Advertiser.RequestInterstitial("NotLoaded", level: 5));
        // Now a rule forbids the request, so it returns false without a signal, just as the one at
        // level 4 did.
        game.Resolve<IInterstitialsAvailabilityController>().Toggle(false);
        Assert.False(Advertiser.RequestInterstitial("SwitchedOff", level: 5));

        Assert.Equal([new("Ready", true), new("NotLoaded", false)], requests);
    }

    [Fact]
    public void The_debug_switch_of_interstitials_outlasts_a_restart_and_outranks_the_configuration()
    {
        // The switch is looked up among the debug options, so this test makes a debug build of its
        // own. The restarted game has to find the stored value by itself.
        using var debug = ServicesGame.Create(build: BuildType.Debug).StepUntilAtRest();
        Switch(debug).UpdateWith(false);

        using var restarted = debug.Restart().StepUntilAtRest();
        var isAvailable = restarted.Resolve<IInterstitialsAvailabilityProvider>().IsAvailable;
        Assert.Equal((false, false), (Switch(restarted).Value, isAvailable));

        static ToggleOption Switch(TestGame game) =>
            game.Resolve<ToggleOptions>().Options.Single(option => option.Name == "Interstitials enabled");
    }

    [Fact]
    public void The_history_keeps_the_newest_32_shows()
    {
        var history = game.Resolve<IAdsInfoProvider>();
        // Shows #1 to #40 are one second apart and 32 are kept, so #9 is the oldest left and #8
        // reads as never watched. #9 was registered 8 s after the start and the clock ends at 40
        // s, which gives 32 s; the newest, #40, is 1 s old.
        for (var show = 1; show <= 40; show++)
        {
            history.RegisterAdWatch($"#{show}", AdWatchResult.Watched);
            game.Step(1);
        }

        Assert.Equal(DateTime.MinValue, history.LastAdWatchTime("#8"));
        Assert.Equal(32, history.TimeSinceLastAdWatched("#9").TotalSeconds);
        Assert.Equal(1, history.TimeSinceLastAdWatched().TotalSeconds);
    }

    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void The_game_is_muted_during_a_show_and_no_longer_however_it_ends(AdFormat format)
    {
        Advertiser.Show(format, "Here");
        Assert.False(IsTapHeard());
        Mediation.Report(format, AdReportKind.Hidden);
        Assert.True(IsTapHeard());

        // Makes the next show fail on its way to the screen. The exception reaches the caller
        // through the task, and the sound must come back all the same.
        Mediation.ShowError = new IOException("No screen.");
        Assert.Throws<IOException>(() => Advertiser.Show(format, "Here").Outcome());
        Assert.True(IsTapHeard());
    }

    [Fact]
    public void A_show_that_replaces_another_keeps_the_game_muted()
    {
        Advertiser.Show(AdFormat.Rewarded, "First");
        // Opening the second show ends the first, and that ending must not switch the sound back
        // on under the ad now on screen.
        Advertiser.Show(AdFormat.Interstitial, "Second");

        Assert.False(IsTapHeard());
    }

    [Fact]
    public void A_show_without_a_placement_runs_at_the_generic_one()
    {
        var started = game.Listen<InterstitialAdStarted>();
        var watched = game.Listen<InterstitialAdWatched>();

        Advertiser.Show(AdFormat.Interstitial, null!);
        Assert.Equal([new("GenericInt")], started);
        // The start is announced at once, the result not before the ad is reported hidden.
        Assert.Empty(watched);
        Mediation.Report(AdFormat.Interstitial, AdReportKind.Hidden);

        Assert.Equal([new("GenericInt", AdWatchResult.Watched)], watched);
        Assert.Equal(["Placement was not set, using generic"], game.Log.TakeErrors());
    }

    [Fact]
    public void Removing_the_advertisements_leaves_only_rewarded_ones_and_outlasts_a_restart()
    {
        var requests = game.Listen<BannerRequested>();
        Advertiser.ShowBanner();
        Assert.True(Mediation.IsBannerVisible);

        game.Resolve<IAdDisabler>().RemoveAds();
        // The restarted game learns of the removal from saved data, so a save is asked for and
        // given time to happen.
        game.Resolve<ISaveScheduler>().ScheduleSave();
        game.StepSeconds(1.1f);
        Advertiser.ShowBanner();
        Assert.False(Mediation.IsBannerVisible);
        Assert.Equal([true, false], requests.Select(request => request.isAdAvailable));

        using var restarted = game.Restart().StepUntilAtRest();
        var advertiser = restarted.Resolve<IAdvertiser>();
        Assert.Equal(AdWatchResult.Disabled, advertiser.Show(AdFormat.Interstitial, "LevelCompleted").Outcome());
        advertiser.Show(AdFormat.Rewarded, "Revive");
        // The interstitial was answered with Disabled and never reached the mediation; the
        // rewarded show did.
        Assert.Equal([(AdFormat.Rewarded, "Revive")], restarted.Host.Mediation.Shows);
    }

    [Fact]
    public void The_check_that_hides_the_banner_of_removed_advertisements_ends_when_the_game_quits()
    {
        var banner = game.Resolve<IBannerProvider>();
        game.Resolve<IAdDisabler>().RemoveAds();
        // Goes to the provider directly, past the advertiser that would refuse. The banner
        // therefore does appear, and it takes the recurring check to hide it.
        banner.ShowBanner();
        game.StepSeconds(1.1f);
        Assert.False(Mediation.IsBannerVisible);

        Application.Quit();
        game.Step();
        banner.ShowBanner();
        // Well over the time in which the check hid the banner before. That it is still visible
        // shows that the check has stopped.
        game.StepSeconds(2);
        Assert.True(Mediation.IsBannerVisible);
    }

    /// <summary>
    /// Waits half a second for earlier sound to fade, clears the recording, plays the tap and looks
    /// for any sound in the next 0.2 s. Each call moves the game on by 0.7 s.
    /// </summary>
    private bool IsTapHeard()
    {
        game.StepSeconds(0.5f);
        game.Host.Audio.Clear();
        game.Resolve<ISounds>().PlaySound(game.Resolve<SoundSettings>().tap.clip);
        game.StepSeconds(0.2f);
        return game.Host.Audio.Peak > 0;
    }
}
