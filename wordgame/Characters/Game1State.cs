using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>A state of the character in the word game.</summary>
public abstract class Game1State : RuleState<Game1States>
{
    // Called only through the engine: named here so that the precompiled image holds it for these states.
    protected override void OnWake() => base.OnWake();
}
