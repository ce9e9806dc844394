using System.Diagnostics.CodeAnalysis;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;

namespace Velmora.Shell.StateMachines;

/// <summary>A state on an object of its own, which is active only while the state is current.</summary>
public abstract class RuleState<TStates> : State
    where TStates : struct, Enum
{
    private List<RuleTransition<TStates>> castTransitions = [];

    public abstract TStates StateType { get; set; }

    public CharacterView? CharacterView { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Hands the character to all that can be reached from here. Only the first call acts, so cycles end.</summary>
    public void Initialize(CharacterView characterView)
    {
        if (IsInitialized)
        {
            return;
        }

        IsInitialized = true;
        CharacterView = characterView;
        InitializeTransitions(characterView);
    }

    /// <summary>Finds the first transition whose rule holds.</summary>
    public bool HasTransition([NotNullWhen(true)] out RuleState<TStates>? next)
    {
        next = castTransitions.Find(static transition => transition.IsValid)?.To;
        return next is not null;
    }

    public abstract void Enter();

    public abstract void Exit();

    protected override void OnWake()
    {
        SceneObject.IsActive = false;
        castTransitions = [.. transitions.Cast<RuleTransition<TStates>>()];
    }

    private void InitializeTransitions(CharacterView characterView) =>
        castTransitions.ForEach(transition => transition.Initialize(characterView));
}
