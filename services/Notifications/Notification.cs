namespace Kestrune.Services.Notifications;

/// <summary>A local notification, to be shown by the system while the game is closed.</summary>
public sealed record Notification
{
    public int Id { get; init; }

    public string? Title { get; init; }

    public string? Text { get; init; }

    /// <summary>In UTC.</summary>
    public DateTime ShowTime { get; init; }

    public string? SmallIcon { get; init; }

    public string? LargeIcon { get; init; }
}
