namespace Kestrune.Engine.Injection;

/// <summary>A service that runs once a frame, with the components' late updates.</summary>
public interface ILateTickable
{
    void LateTick();
}
