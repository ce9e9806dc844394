namespace Velmora.Shell.StateMachines;

/// <summary>Marks a state of a character.</summary>
public interface IState;
