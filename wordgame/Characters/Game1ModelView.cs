using Velmora.Shell.Characters;

namespace Game.Words.Characters;

/// <summary>The character's model in the word game.</summary>
public sealed class Game1ModelView : ModelView<Game1CharacterAnimator>;
