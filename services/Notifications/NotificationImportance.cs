namespace Kestrune.Services.Notifications;

/// <summary>How much the notifications of a channel may interrupt.</summary>
public enum NotificationImportance
{
    Low = 2,
    Normal = 3,
    High = 4,
}
