using Velmora.Shell.Characters;

namespace Game.Words.Characters;

/// <summary>The character of the word game.</summary>
public sealed class Game1CharacterView : StandingCharacterView<Game1ModelView>;
