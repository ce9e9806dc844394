using Velmora.Shell.Characters;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Moves the character of the second game.</summary>
public sealed class Game2CharacterMovement : StandingMovement;
