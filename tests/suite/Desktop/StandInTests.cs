/*
 * Checks the local services that take the place of an ad network and of the system's notifications
 * on the desktop. The ad test goes through the game's own IAdvertiser, so the path from the game
 * to the mediation is covered too; the notification test calls the centre directly and reads the
 * engine's log.
 */
using Game.Desktop.Services;
using Game.Harness;
using Game.Tests.Services;
using Kestrune.Engine.Timing;
using Kestrune.Services.Advertising;
using Kestrune.Services.Notifications;

namespace Game.Tests.Desktop;

public sealed class StandInTests
{
    [Theory]
    [InlineData(AdFormat.Interstitial)]
    [InlineData(AdFormat.Rewarded)]
    public void The_local_mediation_plays_one_show_after_another_and_pays_nothing(AdFormat format)
    {
        using var game = ServicesGame.Create(new TestHost { Services = { new LocalMediation() } }).StepUntilAtRest();
        var advertiser = game.Resolve<IAdvertiser>();

        // The second round shows that a finished show leaves the way free for the next.
        for (var i = 0; i < 2; i++)
        {
            var show = advertiser.Show(format, "Here");
            // A show must not be complete on return; it takes frames to play, and two are enough.
            Assert.False(show.IsCompleted);
            game.StepFrames(2);
            Assert.Equal(AdWatchResult.Watched, show.Outcome());
        }

        Assert.DoesNotContain(game.Host.MobileAnalytics.Events, sent => sent.Name == "purchase");
    }

    [Fact]
    public void The_local_notification_centre_logs_what_falls_due_and_was_neither_cancelled_nor_replaced()
    {
        using var engine = new TestEngine();
        var centre = new LocalNotificationCentre();
        centre.AddChannel(new NotificationChannel("id", "Reminders", "", NotificationImportance.High));
        var now = Time.Clock.GetUtcNow().UtcDateTime;
        var due = new Notification { Id = 1, Title = "Hello", Text = "again", ShowTime = now.AddSeconds(2) };

        // The order matters: both have Id 1, so the later call replaces this one. The "with"
        // copies leave due itself unchanged.
        centre.Schedule(due with { Text = "replaced" }, "id", "");
        centre.Schedule(due, "id", "");
        centre.Schedule(due with { Id = 2 }, "id", "");
        centre.Cancel(2);
        // Stops 0.1 s short of the due time. The next 0.2 s pass it, to 2.1 s, and exactly one
        // line may then be in the log.
        engine.StepSeconds(1.9f);
        Assert.Empty(engine.Log.Lines);

        engine.StepSeconds(0.2f);
        Assert.Equal(["Notification on \"Reminders\": Hello: again"], engine.Log.Lines);
    }
}
