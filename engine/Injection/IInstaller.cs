namespace Kestrune.Engine.Injection;

/// <summary>Makes a group of bindings. It is injected first, which is how it gets the container.</summary>
public interface IInstaller
{
    void InstallBindings();
}
