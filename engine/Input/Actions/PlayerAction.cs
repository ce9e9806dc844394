using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Input.Actions;

/// <summary>Something that the player does with the pointer. Its callbacks run in the order in which they were added.</summary>
public sealed class PlayerAction
{
    private double? pressTime;

    internal PlayerAction(string name, IReadOnlyList<ActionBinding> bindings, Interaction? interaction, bool checksInitialState)
    {
        Name = name;
        Bindings = bindings;
        Interaction = interaction;
        ChecksInitialState = checksInitialState;
    }

    /// <summary>The button went down.</summary>
    public event Action<PlayerAction>? Started;

    /// <summary>The position changed, a plain button went down, or a timed one was released in its time.</summary>
    public event Action<PlayerAction>? Performed;

    /// <summary>The button was released, and that performed nothing.</summary>
    public event Action<PlayerAction>? Canceled;

    public string Name { get; }

    public IReadOnlyList<ActionBinding> Bindings { get; }

    /// <summary>Null for a position and for a plain button.</summary>
    public Interaction? Interaction { get; }

    /// <summary>The last position, for an action that is bound to one.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>Whether the action is performed with its control's present value when it is switched on.</summary>
    internal bool ChecksInitialState { get; }

    internal bool IsEnabled { get; private set; }

    internal void SetEnabled(bool enabled) => (IsEnabled, pressTime) = (enabled, null);

    internal void Move(Vector2 position)
    {
        Value = position;
        Raise(Performed);
    }

    internal void Press()
    {
        pressTime = Time.RealNow;
        Raise(Started);
        if (Interaction is null)
        {
            Raise(Performed);
        }
    }

    internal void Release()
    {
        if (pressTime is not { } since)
        {
            return;
        }

        pressTime = null;
        Raise(Interaction?.Accepts((float)(Time.RealNow - since)) == true ? Performed : Canceled);
    }

    private void Raise(Action<PlayerAction>? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks))
        {
            // Asked each time, since a callback may switch input off.
            if (IsEnabled)
            {
                Log.Guard(this, callback);
            }
        }
    }
}
