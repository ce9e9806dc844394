using Velmora.Shell.Characters;

namespace Game.Words.Characters;

/// <summary>Animates the character of the word game.</summary>
public sealed class Game1CharacterAnimator : CharacterAnimator;
