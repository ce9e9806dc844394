namespace Kestrune.Engine.Injection;

/// <summary>A service that runs at every fixed step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}
