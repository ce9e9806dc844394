namespace Velmora.Shell.Registry;

/// <summary>Holds the component that registered last.</summary>
public sealed class Provider<T> : IRegistry<T>, IProvider<T>
{
    public T? Instance { get; private set; }

    public void Registry(T instance) => Instance = instance;
}
