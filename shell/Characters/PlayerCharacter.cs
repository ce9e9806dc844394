using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>The templates of one slot's character.</summary>
public sealed class PlayerCharacter
{
    public string gameId = null!;
    public Template<CharacterView> player = null!;
    public Template<StateMachine> stateMachine = null!;
}
