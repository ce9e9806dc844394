using Velmora.Shell.Flow;

namespace Game.Words.Characters;

/// <summary>Stops the character of the word game.</summary>
public sealed class StopGame1CharacterCommand : StopCharacterCommand;
