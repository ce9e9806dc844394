/*
 * Holds the pending notifications in a list that is saved and loaded with the game. The first
 * Deserialize starts a routine that looks through the list every WatchSeconds and cancels what
 * would fall due before its next pass. It cancels through the virtual CancelBy, so a derived
 * provider can withdraw the notification from the system too.
 */
using Kestrune.Core.Utils;
using Kestrune.Data.Saves;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Services.Notifications;

/// <summary>Keeps the list of pending notifications, and cancels those that would appear while the game runs.</summary>
public class NotificationsProvider : SaveableComponent<NotificationsSave>, INotificationsProvider
{
    private const float WatchSeconds = 10;

    private List<Notification> pending = [];
    private bool isWatching;

    public event Action<Notification>? OnCanceledInForeground;

    public IReadOnlyList<Notification> PendingNotifications => pending;

    private static DateTime Now => Time.Clock.GetUtcNow().UtcDateTime;

    [Inject]
    private ICoroutineProvider CoroutineProvider { get; set; } = null!;

    public virtual void SetUpNotification(Notification data) => pending.Add(data);

    public virtual void CancelBy(int id)
    {
        if (IndexOf(id) is >= 0 and var index)
        {
            pending.RemoveAt(index);
        }
    }

    public virtual void CancelAllNotifications() => pending.Clear();

    public override NotificationsSave Serialize() => new() { Notifications = [.. pending] };

    public override void Deserialize(NotificationsSave save, DateTime lastSaveTime)
    {
        pending = save.Notifications.FindAll(notification => notification.ShowTime >= Now);
        // A later load replaces the list but must not start a second routine; the running one
        // reads the field afresh on each pass.
        if (!isWatching)
        {
            isWatching = true;
            CoroutineProvider.StartCoroutine(WatchRoutine());
        }
    }

    protected bool IsPending(int id) => IndexOf(id) >= 0;

    private int IndexOf(int id) => pending.FindIndex(notification => notification.Id == id);

    private IEnumerator<Yield> WatchRoutine()
    {
        while (true)
        {
            // In a pass at 12:00:00 the limit is 12:00:10: a notification for 12:00:07 is dropped,
            // and one for 12:00:10 waits for the next pass.
            var nextPass = Now.AddSeconds(WatchSeconds);
            // Loops over a copy, because CancelBy removes from the list.
            foreach (var notification in pending.ToArray())
            {
                if (notification.ShowTime < nextPass)
                {
                    OnCanceledInForeground?.Invoke(notification);
                    CancelBy(notification.Id);
                }
            }

            yield return Yield.Seconds(WatchSeconds);
        }
    }
}
