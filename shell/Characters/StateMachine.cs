using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>The base of the characters' state machines.</summary>
public class StateMachine : Component, IStateMachine
{
    public virtual void Init(CharacterView characterView)
    {
    }
}
