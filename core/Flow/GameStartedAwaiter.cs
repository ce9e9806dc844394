/*
 * Queues callbacks until GameSceneLoaded is fired, then runs them in arrival order; after that, a
 * callback runs at once, inside its caller's own call.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;

namespace Kestrune.Core.Flow;

/// <summary>Holds actions back until the game scene has been loaded.</summary>
public sealed class GameStartedAwaiter(SignalBus signalBus) : IInitializable
{
    private readonly Queue<Action> actions = new();
    private bool gameStarted;

    public void Initialize() => signalBus.Subscribe<GameSceneLoaded>(OnGameSceneLoaded);

    public void ExecuteAfterGameStarted(Action action)
    {
        if (gameStarted)
        {
            action();
            return;
        }

        actions.Enqueue(action);
    }

    private void OnGameSceneLoaded()
    {
        // Set before the queue is drained, so an action that registers another runs it
        // immediately, ahead of those still queued.
        gameStarted = true;
        while (actions.TryDequeue(out var action))
        {
            action();
        }
    }
}
