using Kestrune.Core.Commands;
using Kestrune.Services.Wallets;

namespace Velmora.Shell.Flow;

/// <summary>Makes the level's earnings the player's own.</summary>
public sealed class MoveEarnedCurrencyToWalletCommand(IBackpack backpack) : InstantCommand
{
    protected override void Run() => backpack.ApplyToWallet();
}
