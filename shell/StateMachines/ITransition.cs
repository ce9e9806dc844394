namespace Velmora.Shell.StateMachines;

/// <summary>Marks a way out of a state.</summary>
public interface ITransition;
