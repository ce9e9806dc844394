/*
 * Follows analytics events from the game's one entry point to the recording fakes of the social,
 * attribution and mobile services and to the debug log. Covered are the choice of platforms by
 * tag, the conversion of values, failures, purchases, start-up and incoming attribution data. The
 * fakes keep what they receive as events that print as a name followed by key=value pairs, and
 * most checks compare that text. Settings that steer the start-up have to be in place before the
 * game is stepped until it is at rest, because the services start during those steps.
 */
using System.Globalization;
using Game.Harness;
using Game.Harness.Services;
using Kestrune.Core.Modules;
using Kestrune.Services.Advertising;
using Kestrune.Services.Analytics;
using Kestrune.Services.Analytics.Attribution;
using Kestrune.Services.Analytics.Social;
using Kestrune.Services.Hosting;

namespace Game.Tests.Services;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Without a tag the event reaches all four. A tag that matches no platform, like "social"
    /// here, still leaves the log. The expected words follow the order of the array below.
    /// </summary>
    [Theory]
    [InlineData(null, "Event", "social attribution mobile log")]
    [InlineData("", "TotalSeconds", "social mobile log")]
    [InlineData("ma", "Event", "mobile log")]
    [InlineData("at", "Event", "attribution log")]
    [InlineData("social", "Event", "log")]
    public void A_tag_selects_the_platforms_of_an_event(string? tag, string name, string expected)
    {
        using var game = ServicesGame.Create(build: BuildType.Debug).StepUntilAtRest();
        var host = game.Host;

        game.Resolve<IAnalytics>().TrackGameEventWithTag(tag, name, "word", "CAT");

        (string Name, bool IsReached)[] platforms =
        [
            ("social", Has(host.Social.Events)),
            ("attribution", Has(host.Attribution.Events)),
            ("mobile", Has(host.MobileAnalytics.Events)),
            ("log", game.Log.Lines.Contains($"Debug Analytics: <color=green>{name}: 'word' = 'CAT'</color>")),
        ];
        Assert.Equal(expected, string.Join(' ', platforms.Where(each => each.IsReached).Select(each => each.Name)));

        bool Has(List<RecordedEvent> events) => events.Exists(sent => $"{sent}" == $"{name} word=CAT");
    }

    [Fact]
    public void Each_service_gets_the_kinds_of_value_that_it_takes_whatever_the_culture()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();
        // "level" is set twice: the later 3 replaces the 1 but keeps the first place, so it leads
        // the expected values.
        var parameters = Parameters.Value.Add("level", 1).Add("time", 12.5f).Add("price", 0.25m);
        parameters.Add("result", AdWatchResult.Closed).Add("level", 3);

        InCommaCulture(() => game.Resolve<IAnalytics>().TrackGameEvent("Event", parameters.Dictionary));

        // The mobile service receives numbers as long or double and the enum by its name, while
        // attribution receives text throughout, with a point in 12.5 although the current culture
        // writes a comma.
        Assert.Equal([3L, 12.5, 0.25, "Closed"], game.Host.MobileAnalytics.Events[^1].Parameters.Values);
        Assert.Equal(["3", "12.5", "0.25", "Closed"], game.Host.Attribution.Events[^1].Parameters.Values);
    }

    [Fact]
    public void A_platform_that_fails_stops_neither_the_others_nor_the_caller()
    {
        using var game = ServicesGame.Create(build: BuildType.Debug).StepUntilAtRest();

        // The null value makes the mobile service throw. The error is logged instead of reaching
        // this call, and the log platform still prints the event with an empty value.
        game.Resolve<IAnalytics>().TrackGameEventWithTag("ma", "Event", Parameters.Value.Add("word", null).Dictionary);

        Assert.Equal(["ArgumentException: The parameter 'word' has no value."], game.Log.TakeErrors());
        Assert.Contains("Debug Analytics: <color=green>Event: ('word' = '')</color>", game.Log.Lines);
    }

    [Fact]
    public void A_purchase_reaches_attribution_and_the_social_platform()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();

        // The last argument, "t7", comes out as the receipt id in one service and as the
        // transaction id in the other. "shop" and "r" appear in neither text. The price must keep
        // its point under the comma culture.
        InCommaCulture(() => game.Resolve<IAnalytics>().TrackBusinessEvent("EUR", 1.99m, new("pack", "big"), "shop", "r", "t7"));

        Assert.Equal("EUR", game.Host.Attribution.Currency);
        Assert.Equal(
            "attr_purchase attr_currency=EUR attr_revenue=1.99 attr_quantity=1"
            + " attr_content_type=pack attr_content_id=big attr_receipt_id=t7",
            $"{Assert.Single(game.Host.Attribution.Events)}");
        Assert.Equal("purchase EUR=1.99 pack=big social_transaction_id=t7", $"{Assert.Single(game.Host.Social.Events)}");
    }

    /// <summary>
    /// The setting is compared exactly, so "True" with a capital does not count as a lab, and
    /// neither does a missing value.
    /// </summary>
    [Theory]
    [InlineData("true", true)]
    [InlineData("True", false)]
    [InlineData(null, false)]
    public void In_a_test_lab_no_event_is_sent(string? setting, bool isLab)
    {
        using var game = ServicesGame.Create();
        // The setting must be there before Detect reads it, and Detect must run before the
        // start-up, in which the platforms are connected.
        game.Host.Services.Add(new LabSetting(setting));
        TestLabDetector.Detect();
        game.StepUntilAtRest().Resolve<IAnalytics>().TrackGameEvent("Event");

        Assert.Equal(isLab, game.Log.Warnings.Contains("No analytics platforms connected"));
        Assert.Equal(!isLab, game.Host.MobileAnalytics.Events.Exists(sent => sent.Name == "Event"));
    }

    /// <summary>
    /// A user who is already signed in is announced before "ready". If the service was running
    /// beforehand, it is not launched again and "ready" is not sent, but the user still is.
    /// </summary>
    [Theory]
    [InlineData(false, null, "ready")]
    [InlineData(false, "ann", "ann ready")]
    [InlineData(true, "ann", "ann")]
    public void The_social_module_announces_its_start_and_its_user(bool isStarted, string? user, string expected)
    {
        // The listener is installed as a module, so that it is subscribed before the start-up
        // raises the signals.
        using var game = ServicesGame.Create(moreModules: typeof(SocialListener));
        (game.Host.Social.IsStarted, game.Host.Social.SignedInUserId) = (isStarted, user);

        game.StepUntilAtRest();

        Assert.Equal(expected, string.Join(' ', game.Resolve<SocialListener>().Heard));
        Assert.Equal(isStarted ? 0 : 1, game.Host.Social.Launches);
    }

    [Fact]
    public void Conversion_data_becomes_events_and_user_properties()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();
        var (listener, analytics) = (game.Host.Attribution.Listener!, game.Host.MobileAnalytics);
        // Drops the events of the start-up, so that the checks below see those of the conversion
        // data alone.
        analytics.Events.Clear();

        listener.OnInstallAttributed("{ broken");
        listener.OnInstallAttributed("""{ "attr_status": "Organic" }""");
        // Of the two calls, the broken text is the one that logs an error. The organic install is
        // valid but yields neither an event nor a category.
        Assert.Single(game.Log.TakeErrors());
        Assert.Empty(analytics.Events);
        Assert.DoesNotContain("attr_category", analytics.UserProperties);

        InCommaCulture(() => listener.OnInstallAttributed("""
            { "is_first_launch": true, "campaign": "[Install_US]", "orig_cost": "2.5", "click_time": "2030-01-01 11:58:00.250" }
            """));
        // Fields missing from the data still appear in the event: empty for the source and the
        // status, 0 for the cost in cents.
        Assert.Equal(
            [
                "attr_first_open campaign_title=[Install_US] traffic_source= status= cost_cents_usd=0 orig_cost=2.5",
                "campaign_attributed campaign_title=[Install_US] traffic_source=",
            ],
            analytics.Events.Select(sent => $"{sent}"));
        // Properties with an empty value are left out of the comparison. The category comes from
        // the campaign's name: "[Install_US]" gives "install".
        Assert.Equal(
            ["build_is_debug=False", "attr_campaign=[Install_US]", "attr_orig_cost=2.5", "attr_category=install"],
            analytics.UserProperties.Where(entry => entry.Value != "").Select(entry => $"{entry.Key}={entry.Value}"));
    }

    /// <summary>
    /// With bars the fourth part counts and is put in lower case: "Puzzle" gives "puzzle". With
    /// brackets it is the fourth pair, where "Casual" keeps its capital and "PURCHASE" becomes
    /// "purch". Three parts are too few and give "other", even when one of them reads "[install]".
    /// </summary>
    [Theory]
    [InlineData("0|a|b|Puzzle|x", "puzzle")]
    [InlineData("0|a|[install]", "other")]
    [InlineData("[value][x][y][PURCHASE]", "purch")]
    [InlineData("[x] [y][z] [Casual][w]", "Casual")]
    [InlineData("[x][y][z]", "other")]
    public void A_campaigns_name_gives_its_category(string campaign, string category) =>
        Assert.Equal(category, Campaigns.ExtractCategory(campaign));

    [Fact]
    public void Services_without_an_account_are_reported_and_not_started()
    {
        using var game = ServicesGame.Create(new TestHost().WithFile("AttributionSettings.json", "{}"));
        game.Host.Social.HasValidAppId = false;

        game.StepUntilAtRest().Resolve<IAnalytics>().TrackGameEventWithTag("sc", "Event");

        // Only errors that contain a tab are counted; three of them are expected.
        Assert.Equal(3, game.Log.TakeErrors().Count(error => error.Contains('\t')));
        Assert.True(game.Host is { Attribution: { IsStarted: false, Listener: null }, Social: { IsStarted: false, Events: [] } });
    }

    /// <summary>
    /// Runs the action with a comma as decimal separator, so that a number formatted by the current
    /// culture shows up as 1,99 instead of 1.99. The finally block restores the culture even when
    /// the action throws; otherwise it could leak into later code on the same thread.
    /// </summary>
    private static void InCommaCulture(Action action)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        try
        {
            action();
        }
        finally
        {
            CultureInfo.CurrentCulture = usual;
        }
    }

    /// <summary>
    /// Notes the social signals in the order of their arrival. It binds itself in the container,
    /// which is how the test gets hold of the instance that the game created.
    /// </summary>
    [AutoInstalledModule]
    private sealed class SocialListener : ModuleInstaller
    {
        public override string Name => "Test.SocialListener";

        public List<string> Heard { get; } = [];

        public override void InstallBindings()
        {
            Container.Bind<SocialListener>().FromInstance(this);
            SignalBus.Subscribe<SocialIdReceived>(signal => Heard.Add(signal.userId));
            SignalBus.Subscribe<SocialSdkInitialized>(() => Heard.Add("ready"));
        }
    }

    /// <summary>
    /// Answers for the one setting that the detector asks about and gives null for other names.
    /// </summary>
    private sealed class LabSetting(string? value) : ISystemSettings
    {
        public string? Read(string name) => name == TestLabDetector.SettingName ? value : null;
    }
}
