using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Velmora.DebugTools.Panel;

/// <summary>Finds the panel's template and the scene's root for the factory that does the work.</summary>
public sealed class DebugPanelFactoryProxy(Container container) : IDebugPanelFactory
{
    private readonly DebugPanelFactoryNormal factory =
        new(container, Resources.Load<Template<DebugPanel>>("Debug Panel"), DebugPanelRoot.InScene);

    public DebugPanel Create() => factory.Create();
}
