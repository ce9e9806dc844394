namespace Kestrune.Services.Notifications;

/// <summary>A reminder for a player who has stayed away.</summary>
public sealed class RetentionNotification
{
    public string TitleKey { get; set; } = "";

    public string TextKey { get; set; } = "";

    /// <summary>How long after scheduling it appears, written as [days.]hours:minutes:seconds.</summary>
    public TimeSpan TimeInterval { get; set; }

    public string? SmallIcon { get; set; }

    public string? LargeIcon { get; set; }
}
