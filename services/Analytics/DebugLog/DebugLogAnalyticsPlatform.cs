using System.Globalization;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Services.Analytics.DebugLog;

/// <summary>Writes every event to the log.</summary>
public sealed class DebugLogAnalyticsPlatform : IAnalyticsPlatform
{
    public List<string> Tags => [AnalyticsTags.DebugLog, "dl"];

    public void TrackGameEvent(string eventName) => Write($"{eventName}");

    public void TrackGameEvent(string eventName, string paramName, int param) => Write($"{eventName}: '{paramName}' = {param})");

    public void TrackGameEvent(string eventName, string paramName, string param) =>
        Write($"{eventName}: '{paramName}' = '{param}'");

    public void TrackGameEvent(string eventName, IReadOnlyDictionary<string, object?> parameters)
    {
        var entries = parameters.Select(entry => string.Create(CultureInfo.InvariantCulture, $"'{entry.Key}' = '{entry.Value}'"));
        Write($"{eventName}: ({string.Join(',', entries)})");
    }

    public void TrackBusinessEvent(
        string currency, decimal amount, SpendingInfo? info, string cartType, string receiptInApp, string transactionId)
    {
        var item = $"{info?.ItemType}#{info?.ItemId} (valid: {info?.IsValid})";
        var purchase = $"transaction: {transactionId}, receipt: {receiptInApp}, cart: {cartType}";
        Write($"Business event: {amount} of {currency}, {item}, {purchase}");
    }

    private static void Write(FormattableString text) =>
        Log.Info($"Debug Analytics: <color=green>{FormattableString.Invariant(text)}</color>");
}
