/*
 * Pairs a rule with a target state: RuleState reads IsValid to choose a transition and To to learn
 * where it leads.
 */
using Kestrune.Engine.Content;
using Velmora.Shell.Characters;

namespace Velmora.Shell.StateMachines;

/// <summary>Leads to a state when its rule holds.</summary>
public abstract class RuleTransition<TStates> : Transition
    where TStates : struct, Enum
{
    [Authored]
    private Rule rule = null!;

    [Authored]
    private RuleState<TStates> state = null!;

    public RuleState<TStates> To => state;

    public bool IsValid => rule.IsValid;

    public void Initialize(CharacterView characterView)
    {
        // The rule needs the character before IsValid is first read.
        rule.Initialize(characterView);
        state.Initialize(characterView);
    }
}
