namespace Kestrune.Services.Notifications;

/// <summary>A category of notifications that the player can switch off in the system's settings.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, NotificationImportance Importance);
