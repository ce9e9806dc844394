using Velmora.Shell.Characters;

namespace Game.Words.Characters;

/// <summary>Turns the character of the word game.</summary>
public sealed class Game1CharacterRotation : StandingRotation;
