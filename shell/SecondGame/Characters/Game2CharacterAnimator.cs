using Velmora.Shell.Characters;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Animates the character of the second game.</summary>
public sealed class Game2CharacterAnimator : CharacterAnimator;
