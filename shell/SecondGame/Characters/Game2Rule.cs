using Velmora.Shell.StateMachines;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Decides on a transition of the character in the second game.</summary>
public abstract class Game2Rule : Rule;
