using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>Marks a template of the folder "DebugPanel" as a tool, and says where the panel lists it.</summary>
public sealed class DebugComponent : Component
{
    public string tabId = "";

    /// <summary>Smaller comes first.</summary>
    public int priority;

    public bool needToShow = true;
}
