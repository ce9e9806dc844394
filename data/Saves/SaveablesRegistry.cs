/*
 * Keeps the saveables in the order of their Register calls; registering one twice lists it twice.
 */
namespace Kestrune.Data.Saves;

/// <inheritdoc cref="ISaveablesRegistry"/>
public sealed class SaveablesRegistry : ISaveablesRegistry
{
    private readonly List<ISaveable> saveables = [];

    public IReadOnlyList<ISaveable> Saveables => saveables;

    public void Register(ISaveable saveable) => saveables.Add(saveable);
}
