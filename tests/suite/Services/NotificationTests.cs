/*
 * Tests local notifications: how the set-up command fills the provider's pending list, and what
 * becomes of saved notifications across a restart. Both tests run the application from
 * ServicesGame and compare the provider with the schedule held by the test host. Due times are
 * offsets from Time.Clock, so stepping the game decides what is past, imminent or still far off.
 */
using Kestrune.Data.Saves;
using Kestrune.Engine.Timing;
using Kestrune.Services.Notifications;

namespace Game.Tests.Services;

public sealed class NotificationTests
{
    [Fact]
    public void The_command_replaces_all_notifications_by_the_configured_reminders()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();
        var provider = game.Resolve<INotificationsProvider>();
        Assert.Empty(provider.PendingNotifications);
        provider.SetUpNotification(DueIn(seconds: 500, id: 9));

        // Id 9, set up just before, has to vanish here, because the command replaces the pending
        // list and does not add to it.
        game.Container.Create<SetUpLocalNotificationsCommand>().Execute();

        var pending = provider.PendingNotifications;
        Assert.Equal([(0, 1), (1, 3), (2, 7)], pending.Select(reminder => (reminder.Id, (reminder.ShowTime - Now()).TotalDays)));
        Assert.Equal("Your words are waiting", pending[0].Title);
        Assert.Equal(pending, game.Host.Notifications.Scheduled.Values.OrderBy(reminder => reminder.Id));
    }

    [Fact]
    public void After_a_restart_past_notifications_are_gone_and_imminent_ones_are_cancelled_before_they_appear()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();
        Notification[] saved = [DueIn(50, id: 1), DueIn(105, id: 2), DueIn(115, id: 3), DueIn(500, id: 4)];
        Array.ForEach(saved, game.Resolve<INotificationsProvider>().SetUpNotification);
        game.Resolve<ISaveScheduler>().ScheduleSave();
        game.StepFrames(3);
        game.Step(100);

        using var restarted = game.Restart().StepUntilGameScene();
        var provider = restarted.Resolve<INotificationsProvider>();
        // Id 1 was due at 50 s, and id 2, due at 105 s, is gone as well after the 100 s step and
        // the restart.
        Assert.Equal([3, 4], provider.PendingNotifications.Select(notification => notification.Id));

        var system = restarted.Host.Notifications.Scheduled;
        (system[3], system[4]) = (saved[2], saved[3]);
        List<int> cancelled = [];
        provider.OnCanceledInForeground += notification => cancelled.Add(notification.Id);
        // No notification has id 77, so this call must leave both pending ones alone.
        provider.CancelBy(77);
        // Ten more seconds bring id 3, due at 115 s, close enough to be cancelled, while id 4 at
        // 500 s stays.
        restarted.StepSeconds(10);

        Assert.Equal([3], cancelled);
        Assert.Equal([4], system.Keys);
        Assert.Equal(saved[3].ShowTime, Assert.Single(provider.PendingNotifications).ShowTime, TimeSpan.FromMilliseconds(1));
    }

    private static DateTime Now() => Time.Clock.GetUtcNow().UtcDateTime;

    private static Notification DueIn(int seconds, int id) =>
        new() { Id = id, Title = "Hello", ShowTime = Now().AddSeconds(seconds) };
}
