/*
 * Fires PrepareLevel for the current level and returns a task that ends when ILevelReadyToStart
 * arrives.
 */
using Kestrune.Core.Commands;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;
using Velmora.Shell.Signals;

namespace Velmora.Shell.Flow;

/// <summary>Has the current level prepared, and waits until it is ready to start.</summary>
public sealed class PrepareCurrentLevelCommand(SignalBus signalBus, ILevelProvider levelProvider) : Command
{
    private readonly TaskCompletionSource ready = new();

    public override Task Execute()
    {
        // Subscribed before firing, so a ready signal raised during the fire is not missed.
        signalBus.Subscribe<ILevelReadyToStart>(OnReady);
        signalBus.FireWithInterfaces(new PrepareLevel { Level = levelProvider.CurrentLevel });
        return ready.Task;
    }

    private void OnReady()
    {
        // Later ready signals must not get here, as a second SetResult throws.
        signalBus.Unsubscribe<ILevelReadyToStart>(OnReady);
        ready.SetResult();
    }
}
