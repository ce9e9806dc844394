using Velmora.Shell.StateMachines;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>A way between the character's states in the second game.</summary>
public sealed class Game2Transition : RuleTransition<Game2States>;
