using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>A debug view that follows the value of one option.</summary>
public abstract class DebugViewParameter<T> : Component
{
    public abstract void ApplyValue(T value);
}
