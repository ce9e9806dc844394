/*
 * Writes the social calls to the analytics journal under one service name, and reports a valid app
 * id but no user. The callback given to Start is posted to the main dispatcher after IsStarted is
 * set.
 */
using Kestrune.Engine.Timing;
using Kestrune.Services.Analytics.Social;

namespace Game.Desktop.Services;

/// <summary>Stands in for the social platform: its calls go to the journal, and nobody is signed in.</summary>
public sealed class LocalSocial(AnalyticsJournal journal) : ISocialService
{
    private const string Service = "social";

    public bool HasValidAppId => true;

    public bool IsStarted { get; private set; }

    public string? SignedInUserId => null;

    public void Start(Action onCompleted)
    {
        journal.Write(Service, nameof(Start));
        IsStarted = true;
        Dispatcher.Main.Post(onCompleted);
    }

    public void AnnounceLaunch() => journal.Write(Service, nameof(AnnounceLaunch));

    /// <summary>
    /// A null value adds no entry. The parameters must not hold "$value" beside a given value,
    /// since the journal builds a dictionary, which throws on a repeated key.
    /// </summary>
    public void SendEvent(string eventName, float? value, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Write(Service, eventName, value is null ? parameters : parameters.Prepend(new("$value", value)));

    public void SendPurchase(float amount, string currency, IReadOnlyDictionary<string, object?> parameters) =>
        journal.Write<object?>(
            Service, nameof(SendPurchase), [new("$amount", amount), new("$currency", currency), .. parameters]);
}
