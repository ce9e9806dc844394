using Velmora.Shell.Flow;

namespace Game.Words.Characters;

/// <summary>Starts the character of the word game.</summary>
public sealed class StartGame1CharacterCommand : StartCharacterCommand;
