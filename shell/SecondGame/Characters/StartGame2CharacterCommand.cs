using Velmora.Shell.Flow;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Starts the character of the second game.</summary>
public sealed class StartGame2CharacterCommand : StartCharacterCommand;
