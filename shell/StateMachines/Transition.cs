using Kestrune.Engine.Scenes;

namespace Velmora.Shell.StateMachines;

/// <summary>The base of the transitions between states.</summary>
public abstract class Transition : Component, ITransition;
