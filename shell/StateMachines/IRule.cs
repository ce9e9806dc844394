namespace Velmora.Shell.StateMachines;

/// <summary>Says when a transition is taken.</summary>
public interface IRule
{
    bool IsValid { get; }
}
