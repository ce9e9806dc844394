/*
 * Carries the wallet's save behaviour and starting balances under the "wallet_defaults" key of the
 * configuration.
 */
using Kestrune.Data.Configs;

namespace Kestrune.Services.Wallets;

/// <summary>The wallet's configuration.</summary>
[AutoConfigurable]
public sealed class WalletConfig
{
    [ConfigJsonProperty(Key = "wallet_defaults")]
    public WalletDefaults Defaults { get; set; } = null!;
}
