using Velmora.Shell.Flow;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Spawns the character of the second game.</summary>
public sealed class SpawnGame2CharacterCommand : SpawnCharacterCommand;
