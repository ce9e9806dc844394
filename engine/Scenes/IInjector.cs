namespace Kestrune.Engine.Scenes;

/// <summary>Gives a component its dependencies before it wakes.</summary>
public interface IInjector
{
    void Inject(object target);
}
