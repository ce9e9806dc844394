using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Velmora.Shell.Flow;

/// <summary>Offers a revive if the rules allow one. A revive ends the chain, so the level does not fail.</summary>
public sealed class TryReviveCommand(ReviveController reviveController, ITimeCounterController counters, UiBuilder uiBuilder)
    : LockableCommand
{
    public override void Execute()
    {
        if (!reviveController.CanRevive())
        {
            return;
        }

        Lock();
        var options = new ReviveWindowOptions { OnReject = Unlock, OnSuccess = Revive };
        uiBuilder.CreateWindowWithOptions<ReviveWindow>(options, UiRootType.Local, withBackground: false);
    }

    private void Revive()
    {
        counters.GamePlayTimeCounter.Resume();
        reviveController.ApplyReviving();
        Cancel();
        Unlock();
    }
}
