/*
 * Tests advertising from the button down to the adapter that shows the ad. Start picks the adapter
 * through the platform: Editor opens the test window and banner, while Android hands shows to the
 * host's mediation, where the test reports the outcome itself. PlaceAdButton puts the button from
 * Offer.xml into the scene and records its events as words, which the tests compare in order.
 */
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Windows;
using Kestrune.Services.Advertising;
using Kestrune.Services.Advertising.Fakes;
using Kestrune.Services.Advertising.Mediation;
using Kestrune.Services.Advertising.Views;

namespace Game.Tests.Services;

public sealed class TestAdvertisementTests
{
    [Theory]
    [InlineData("watch", "started watched")]
    [InlineData("cancel", "started closed")]
    public void An_ad_button_opens_the_test_advertisement_and_reports_how_it_ended(string choice, string expected)
    {
        using var game = Start(PlatformType.Editor);
        var (button, events) = PlaceAdButton(game);
        game.StepUntil(button.IsClickable, limitSeconds: 5);

        game.Click(button);
        game.StepSeconds(1);
        var window = SceneDirector.Find<FakeAdWindow>()!.SceneObject;
        // "Hint" is the placement set in Offer.xml and "Rewarded" the ad format; the last two
        // texts are the captions of the buttons.
        Assert.Equal(
            ["Test advertisement", "Hint", "Rewarded", "Watch", "Cancel"],
            window.FindAllInChildren<Text>().Select(text => text.Value));
        // Buttons are told apart by the name of their scene object, which is what the theory
        // passes as its choice, and not by their caption.
        game.Click(window.FindAllInChildren<Button>().Single(candidate => candidate.SceneObject.Name == choice));
        game.StepSeconds(1);

        Assert.Equal(expected, string.Join(' ', events));
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void An_ad_button_follows_the_availability_of_the_real_adapter_where_there_is_one()
    {
        using var game = Start(PlatformType.Android);
        var (button, events) = PlaceAdButton(game);
        // The offline marker is the only child object in Offer.xml; another one placed before it
        // would shift this index.
        var noConnection = button.SceneObject.Children[0];
        Assert.Equal((true, false), (button.Interactable, noConnection.IsActive));

        game.Click(button);
        Assert.Equal([(AdFormat.Rewarded, "Hint")], game.Host.Mediation.Shows);
        // While the ad is showing, the button is locked and the offline marker stands in for it,
        // until the show has ended.
        Assert.Equal((false, true), (button.Interactable, noConnection.IsActive));

        // No reward is reported, yet a click followed by hiding counts as watched.
        // AnalyticsRouterTests shows that hiding alone ends a rewarded ad as closed.
        game.Host.Mediation.Report(AdFormat.Rewarded, AdReportKind.Clicked, AdReportKind.Hidden);
        game.Step();
        Assert.Equal((true, false), (button.Interactable, noConnection.IsActive));
        Assert.Equal(["started", "watched"], events);
    }

    [Fact]
    public void A_test_advertisement_that_is_closed_from_outside_still_ends_its_show()
    {
        using var game = Start(PlatformType.Editor);
        var show = game.Resolve<IAdvertiser>().Show(AdFormat.Interstitial, "LevelCompleted");
        game.StepSeconds(1);

        // Closes the window without pressing either of its buttons, so the show has to learn of
        // its end from the closing itself.
        game.Resolve<UiBuilder>().GetWindowIfOpen<FakeAdWindow>()!.Close();
        game.StepSeconds(1);

        Assert.Equal(AdWatchResult.Closed, show.Outcome());
    }

    [Fact]
    public void The_test_banner_comes_and_goes()
    {
        using var game = Start(PlatformType.Editor);
        var advertiser = game.Resolve<IAdvertiser>();

        advertiser.ShowBanner();
        game.Step();
        var image = SceneDirector.Find<FakeBannerPanel>()!.SceneObject.Get<Image>();
        Assert.True(image.IsRunning);
        // The banner keeps the shape of 320 by 50, a ratio of 6.4, whatever size it has on the
        // screen.
        Assert.Equal(320f / 50, image.UiRect.Size.X / image.UiRect.Size.Y, precision: 3);

        advertiser.HideBanner();
        // No step comes in between: hiding has to take effect within the call.
        Assert.False(image.IsRunning);
    }

    private static TestGame Start(PlatformType platform)
    {
        var host = new TestHost().WithFile("Offer.xml", """
            <Rect position="0 800" size="200 200">
              <Image /><Button /><AdButton placement="Hint" button="#self" noConnection="#offline" />
              <Rect id="offline" />
            </Rect>
            """);
        return ServicesGame.Create(host, BuildType.Debug, platform).StepUntilAtRest();
    }

    /// <summary>
    /// Needs a game at rest, whose scene holds exactly one local UiRoot. All four outcomes are
    /// recorded, so an unexpected one also shows up in the comparison, and the frame stepped at the
    /// end lets the new button start before the test uses it.
    /// </summary>
    private static (Button Button, List<string> Events) PlaceAdButton(TestGame game)
    {
        var root = SceneDirector.FindAll<UiRoot>().Single(candidate => candidate.Type == UiRootType.Local);
        var adButton = Resources.Load<Template<AdButton>>("Offer").Instantiate(root.PopUpsParent, game.Container);
        List<string> events = [];
        adButton.OnAdStarted += () => events.Add("started");
        adButton.OnAdWatched += () => events.Add("watched");
        adButton.OnAdClosed += () => events.Add("closed");
        adButton.OnAdFailed += () => events.Add("failed");
        game.Step();
        return (adButton.SceneObject.Get<Button>(), events);
    }
}
