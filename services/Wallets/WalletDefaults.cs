using Newtonsoft.Json;

namespace Kestrune.Services.Wallets;

/// <summary>How the wallet saves, and what a new player starts with.</summary>
public sealed class WalletDefaults
{
    public WalletSaveBehaviour SaveBehaviour { get; set; }

    /// <summary>The starting balance by currency name.</summary>
    [JsonProperty("currencies")]
    public Dictionary<string, int> Currencies { get; set; } = [];
}
