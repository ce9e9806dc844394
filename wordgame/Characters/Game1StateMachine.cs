using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>The character's state machine in the word game.</summary>
public sealed class Game1StateMachine : RuleStateMachine<Game1States>;
