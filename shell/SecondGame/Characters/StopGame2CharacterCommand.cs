using Velmora.Shell.Flow;

namespace Velmora.Shell.SecondGame.Characters;

/// <summary>Stops the character of the second game.</summary>
public sealed class StopGame2CharacterCommand : StopCharacterCommand;
