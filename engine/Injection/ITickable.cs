namespace Kestrune.Engine.Injection;

/// <summary>A service that runs once a frame, with the components' updates.</summary>
public interface ITickable
{
    void Tick();
}
