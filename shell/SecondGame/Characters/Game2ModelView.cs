using Velmora.Shell.Characters;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>The character's model in the second game.</summary>
public sealed class Game2ModelView : ModelView<Game2CharacterAnimator>;
