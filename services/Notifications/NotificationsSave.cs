using Kestrune.Data.Saves;

namespace Kestrune.Services.Notifications;

/// <summary>The pending notifications in the save.</summary>
[SaveComponent("NotificationsSave")]
public sealed class NotificationsSave : ISaveComponent
{
    public List<Notification> Notifications { get; init; } = [];
}
