/*
 * Keeps one state current: Init hands the character on from the initial state and enters it, then
 * each OnUpdate asks the current state for a valid transition and follows it. Until Init has run
 * there is no state, and OnUpdate returns at once.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;

namespace Velmora.Shell.StateMachines;

/// <summary>A state machine that takes at most one transition a frame.</summary>
/// <typeparam name="TStates">The kinds of state. Its default value stands for none.</typeparam>
public abstract class RuleStateMachine<TStates> : StateMachine
    where TStates : struct, Enum
{
    [Authored]
    private RuleState<TStates> initialState = null!;

    private RuleState<TStates>? state;

    public event Action<IState>? OnStateChanged;

    public event Action? OnStop;

    public TStates State => state?.StateType ?? default;

    public override void Init(CharacterView characterView)
    {
        initialState.Initialize(characterView);
        Enter(initialState);
    }

    public void Stop()
    {
        LeaveCurrent();
        OnStop?.Invoke();
        SceneObject.IsActive = false;
    }

    protected override void OnUpdate()
    {
        if (state is null || !state.HasTransition(out var next))
        {
            return;
        }

        // The old state exits and its object goes inactive before the next one's becomes active.
        // Listeners hear of the change last, when State already gives the new kind.
        LeaveCurrent();
        Enter(next);
        OnStateChanged?.Invoke(next);
    }

    private void Enter(RuleState<TStates> next)
    {
        state = next;
        next.SceneObject.IsActive = true;
        next.Enter();
    }

    private void LeaveCurrent()
    {
        state?.Exit();
        state?.SceneObject.IsActive = false;
    }
}
