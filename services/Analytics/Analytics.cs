/*
 * Each tracking method ends in Dispatch, passing a delegate that makes the matching call on one
 * platform. Dispatch chooses the platforms with Receives and runs the delegate on each under a
 * guard. The platform list is injected, and Initialize may empty it, so events tracked before
 * Initialize can still reach platforms in a test lab.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Analytics;

/// <summary>Hands each event to the platforms that its tag selects. One that fails does not stop the others.</summary>
public class Analytics : IAnalytics, IInitializable
{
    [Inject]
    public List<IAnalyticsPlatform> Platforms { get; init; } = [];

    /// <summary>
    /// Untagged methods go through the virtual tagged ones with a null tag, so a subclass that
    /// overrides a tagged method also catches its untagged form.
    /// </summary>
    public virtual void TrackGameEvent(string eventName) => TrackGameEventWithTag(null, eventName);

    public virtual void TrackGameEvent(string eventName, string paramName, int param) =>
        TrackGameEventWithTag(null, eventName, paramName, param);

    public virtual void TrackGameEvent(string eventName, string paramName, string param) =>
        TrackGameEventWithTag(null, eventName, paramName, param);

    public virtual void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        TrackGameEventWithTag(null, eventName, parameters);

    public virtual void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId) =>
        TrackBusinessEventWithTag(null, currency, amount, info, cartType, receiptInApp, transactionId);

    public virtual void TrackGameEventWithTag(string? tag, string eventName) =>
        Dispatch(tag, platform => platform.TrackGameEvent(eventName));

    public virtual void TrackGameEventWithTag(string? tag, string eventName, string paramName, int param) =>
        Dispatch(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public virtual void TrackGameEventWithTag(string? tag, string eventName, string paramName, string param) =>
        Dispatch(tag, platform => platform.TrackGameEvent(eventName, paramName, param));

    public virtual void TrackGameEventWithTag(string? tag, string eventName, IReadOnlyDictionary<string, object?> parameters) =>
        Dispatch(tag, platform => platform.TrackGameEvent(eventName, parameters));

    public virtual void TrackBusinessEventWithTag(
        string? tag,
        string currency,
        decimal amount,
        SpendingInfo? info,
        string cartType,
        string receiptInApp,
        string transactionId) =>
        Dispatch(tag, platform => platform.TrackBusinessEvent(currency, amount, info, cartType, receiptInApp, transactionId));

    public virtual void Initialize()
    {
        // A test lab's robots are not players.
        if (TestLabDetector.IsRunningInTestLab)
        {
            // With the list empty, Dispatch sends nothing; each event then only logs the warning
            // there.
            Platforms.Clear();
        }
    }

    /// <summary>
    /// A null or empty tag selects every platform. Otherwise a platform needs that tag or DebugLog
    /// among its own: an event tagged MobileAnalytics also reaches a platform tagged only DebugLog.
    /// </summary>
    private static bool Receives(IAnalyticsPlatform platform, string? tag) =>
        string.IsNullOrEmpty(tag) || platform.Tags.Exists(own => own == tag || own == AnalyticsTags.DebugLog);

    private void Dispatch(string? tag, Action<IAnalyticsPlatform> send)
    {
        // Only an empty list is reported. When platforms exist but none has the tag, the event is
        // dropped silently.
        if (Platforms.Count == 0)
        {
            Log.Warning("No analytics platforms connected");
            return;
        }

        foreach (var platform in Platforms.Where(platform => Receives(platform, tag)))
        {
            // The guard is inside the loop, so a failure ends one platform's call and the loop
            // goes on.
            Log.Guard(platform, send);
        }
    }
}
