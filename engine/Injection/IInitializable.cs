namespace Kestrune.Engine.Injection;

/// <summary>A service that its container's kernel initializes once, after everything has been bound.</summary>
public interface IInitializable
{
    void Initialize();
}
