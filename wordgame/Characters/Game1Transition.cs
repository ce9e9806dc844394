using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>A way between the character's states in the word game.</summary>
public sealed class Game1Transition : RuleTransition<Game1States>;
