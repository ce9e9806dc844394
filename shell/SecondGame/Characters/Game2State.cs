using Velmora.Shell.StateMachines;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>A state of the character in the second game.</summary>
public abstract class Game2State : RuleState<Game2States>;
