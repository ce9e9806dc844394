using Velmora.Shell.StateMachines;

namespace Game.Words.Characters;

/// <summary>Decides on a transition of the character in the word game.</summary>
public abstract class Game1Rule : Rule;
