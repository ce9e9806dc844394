using Velmora.Shell.Flow;

namespace Game.Words.Characters;

/// <summary>Spawns the character of the word game.</summary>
public sealed class SpawnGame1CharacterCommand : SpawnCharacterCommand;
