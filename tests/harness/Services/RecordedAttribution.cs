/*
 * Stands in for the attribution service by storing what it is told, and sends nothing. Calls are
 * accepted in any order, and a repeated identity or currency replaces the earlier one.
 */
using Kestrune.Services.Analytics.Attribution;

namespace Game.Harness.Services;

/// <summary>Keeps all that the game tells the attribution service. A test answers through <see cref="Listener"/>.</summary>
public sealed class RecordedAttribution : IAttributionService
{
    public List<RecordedEvent> Events { get; } = [];

    /// <summary>
    /// Null until Configure has run, which keeps only the listener and drops the key and app id.
    /// </summary>
    public IAttributionListener? Listener { get; private set; }

    public string? UserId { get; private set; }

    public string? Currency { get; private set; }

    public bool IsStarted { get; private set; }

    public void SetVerbose(bool isVerbose)
    {
    }

    public void Configure(string developerKey, string iosAppId, IAttributionListener listener) => Listener = listener;

    public void Identify(string userId) => UserId = userId;

    public void Start() => IsStarted = true;

    public void UseCurrency(string currencyCode) => Currency = currencyCode;

    /// <summary>
    /// RecordedEvent.Of copies the values, so later changes to the dictionary don't reach the
    /// record.
    /// </summary>
    public void SendEvent(string eventName, IReadOnlyDictionary<string, string> values) =>
        Events.Add(RecordedEvent.Of(eventName, values));

    public void Trace(string tag, string text)
    {
    }
}
