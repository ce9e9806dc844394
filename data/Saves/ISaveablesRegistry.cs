namespace Kestrune.Data.Saves;

/// <summary>The services that take part in the save, in the order of their registration.</summary>
public interface ISaveablesRegistry
{
    IReadOnlyList<ISaveable> Saveables { get; }

    void Register(ISaveable saveable);
}
