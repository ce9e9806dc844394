namespace Kestrune.Data.Configs.Filling;

/// <summary>The configuration records, in the order in which they are filled.</summary>
public interface IConfigurableProvider
{
    /// <summary>A copy of the list.</summary>
    List<object> Configurables { get; }

    /// <summary>Does nothing if a record of the same class is there already.</summary>
    void AddObjectToConfigure(object obj);
}
