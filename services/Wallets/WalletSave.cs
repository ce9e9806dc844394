using Kestrune.Data.Saves;
using Newtonsoft.Json;

namespace Kestrune.Services.Wallets;

/// <summary>The wallet's record in the save.</summary>
[SaveComponent("Wallet")]
public sealed class WalletSave : ISaveComponent
{
    [JsonProperty("accounts")]
    public List<AccountSave> Accounts { get; init; } = [];
}
