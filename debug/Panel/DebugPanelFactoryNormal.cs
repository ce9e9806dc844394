using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>Makes each panel the root's last child, which draws over the others.</summary>
public sealed class DebugPanelFactoryNormal(Container container, Template<DebugPanel> template, DebugPanelRoot root)
    : IDebugPanelFactory
{
    public DebugPanel Create() => container.Instantiate(template, root.SceneObject);
}
