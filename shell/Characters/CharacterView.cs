/*
 * Gives the slots' characters a common base whose start, stop and state machine hooks do nothing
 * until a derived view overrides them.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.Characters;

/// <summary>The base of the slots' characters.</summary>
public class CharacterView : Component, ICharacterView
{
    [Authored]
    public SceneObject? ModelRoot { get; private set; }

    public virtual void StartCharacter()
    {
    }

    public virtual void StopCharacter()
    {
    }

    public virtual void SetUpStateMachine(StateMachine stateMachine)
    {
    }
}
