using Velmora.Shell.Characters;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>The character of the second game.</summary>
public sealed class Game2CharacterView : StandingCharacterView<Game2ModelView>;
