using Velmora.Shell.Characters;

namespace Game.Words.Characters;

/// <summary>Moves the character of the word game.</summary>
public sealed class Game1CharacterMovement : StandingMovement;
