/*
 * Records social events and launches in memory, with settable state so that a test can pose as a
 * signed-in or unconfigured platform.
 */
using Kestrune.Engine.Timing;
using Kestrune.Services.Analytics.Social;

namespace Game.Harness.Services;

/// <summary>Keeps all that the game tells the social platform, which starts a frame after it is asked to.</summary>
public sealed class RecordedSocial : ISocialService
{
    public List<RecordedEvent> Events { get; } = [];

    public bool HasValidAppId { get; set; } = true;

    public bool IsStarted { get; set; }

    public string? SignedInUserId { get; set; }

    public int Launches { get; private set; }

    /// <summary>
    /// Posted rather than run at once, so IsStarted is still unchanged when Start returns. It is
    /// set before the callback, which may rely on it.
    /// </summary>
    public void Start(Action onCompleted) => Dispatcher.Main.Post(() =>
    {
        IsStarted = true;
        onCompleted();
    });

    public void AnnounceLaunch() => Launches++;

    public void SendEvent(string eventName, float? value, IReadOnlyDictionary<string, object?> parameters) =>
        Events.Add(RecordedEvent.Of(eventName, parameters));

    /// <summary>
    /// The currency becomes the first parameter's key: 4.99 in EUR reads "purchase EUR=4.99".
    /// </summary>
    public void SendPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        Events.Add(RecordedEvent.Of("purchase", parameters.Prepend(new(currency, amount))));
}
