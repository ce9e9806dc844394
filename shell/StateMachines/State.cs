using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Velmora.Shell.StateMachines;

/// <summary>The base of the characters' states.</summary>
public abstract class State : Component, IState
{
    [Authored]
    protected List<Transition> transitions = [];
}
