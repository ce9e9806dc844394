using Velmora.Shell.StateMachines;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>The character's state machine in the second game.</summary>
public sealed class Game2StateMachine : RuleStateMachine<Game2States>;
