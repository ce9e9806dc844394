/*
 * Keeps the character that a subclass's IsValid can test; CharacterView is null until the owning
 * RuleTransition calls Initialize.
 */
using Kestrune.Engine.Scenes;
using Velmora.Shell.Characters;

namespace Velmora.Shell.StateMachines;

/// <summary>A condition on a character.</summary>
public abstract class Rule : Component, IRule
{
    public CharacterView? CharacterView { get; private set; }

    public abstract bool IsValid { get; }

    public void Initialize(CharacterView characterView) => CharacterView = characterView;
}
