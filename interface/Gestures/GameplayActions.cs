using Kestrune.Engine.Input.Actions;

namespace Kestrune.Interface.Gestures;

/// <summary>The four actions that all gestures are made from.</summary>
public sealed class GameplayActions(ActionMap map)
{
    private IGameplayActions? callbacks;

    public PlayerAction PointerMove { get; } = map["PointerMove"];

    public PlayerAction Tap { get; } = map["Tap"];

    public PlayerAction Hold { get; } = map["Hold"];

    public PlayerAction Pointer { get; } = map["Pointer"];

    /// <summary>Lets an object hear all four actions, in place of the one that did so far.</summary>
    public void SetCallbacks(IGameplayActions? listener)
    {
        foreach (var (action, callback) in CallbacksOf(callbacks))
        {
            action.Started -= callback;
            action.Performed -= callback;
            action.Canceled -= callback;
        }

        callbacks = listener;
        foreach (var (action, callback) in CallbacksOf(callbacks))
        {
            action.Started += callback;
            action.Performed += callback;
            action.Canceled += callback;
        }
    }

    private (PlayerAction Action, Action<PlayerAction> Callback)[] CallbacksOf(IGameplayActions? listener) => listener is null
        ? []
        : [(PointerMove, listener.OnPointerMove), (Tap, listener.OnTap), (Hold, listener.OnHold), (Pointer, listener.OnPointer)];
}
