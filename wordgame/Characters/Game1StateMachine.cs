using Velmora.Shell.Characters;
using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>The character's state machine in the word game.</summary>
public sealed class Game1StateMachine : RuleStateMachine<Game1States>
{
    // Called only through the engine, so the precompiled image held no code of the machine for these states, and a level's
    // first frames compiled it on the main thread. Naming the calls here has it precompiled, with all that they reach.
    public override void Init(CharacterView characterView) => base.Init(characterView);

    protected override void OnUpdate() => base.OnUpdate();
}
