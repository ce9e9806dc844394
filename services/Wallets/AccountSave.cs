/*
 * Carries an account to and from the save, with its currency as a name that MoneyFactory must know
 * on loading.
 */
using Newtonsoft.Json;

namespace Kestrune.Services.Wallets;

/// <summary>One account in the save.</summary>
public sealed class AccountSave
{
    [JsonProperty("currency")]
    public string Currency { get; init; } = "";

    [JsonProperty("amount")]
    public double Amount { get; init; }

    [JsonProperty("spent")]
    public double Spent { get; init; }
}
