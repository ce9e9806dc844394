namespace Game.Desktop.Services;

/// <summary>
/// The desktop's stand-ins for a phone's outside services. The game finds each by the contract that it implements.
/// No vibrator is among them, since a desktop has none.
/// </summary>
internal static class OutsideServices
{
    /// <summary>Called before the engine starts. What is disposable is disposed after the engine has ended.</summary>
    public static object[] Create(string dataFolder)
    {
        var journal = new AnalyticsJournal(dataFolder, TimeProvider.System, TaskScheduler.Default);
        return
        [
            new DisplayMetrics(),
            new LocalMediation(),
            new LocalNotificationCentre(),
            new LocalMobileAnalytics(journal),
            new LocalAttribution(journal),
            new LocalSocial(journal),
            journal,
        ];
    }
}
