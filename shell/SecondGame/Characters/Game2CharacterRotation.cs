using Velmora.Shell.Characters;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Turns the character of the second game.</summary>
public sealed class Game2CharacterRotation : StandingRotation;
