namespace Velmora.Shell.Registry;

/// <summary>Where a scene component makes itself known to the services.</summary>
public interface IRegistry<in T>
{
    void Registry(T instance);
}
