using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>A state of the character in the word game.</summary>
public abstract class Game1State : RuleState<Game1States>;
