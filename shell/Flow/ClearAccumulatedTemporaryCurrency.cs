/*
 * Empties the backpack and takes no lock, so the chain goes straight on.
 */
using Kestrune.Core.Commands;
using Kestrune.Services.Wallets;

namespace Velmora.Shell.Flow;

/// <summary>Drops the level's earnings.</summary>
public sealed class ClearAccumulatedTemporaryCurrency(IBackpack backpack) : LockableCommand
{
    public override void Execute() => backpack.Clear();
}
