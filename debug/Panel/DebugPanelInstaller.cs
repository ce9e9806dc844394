using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Engine.Injection;

namespace Velmora.DebugTools.Panel;

/// <summary>The module of the debug panel and the options that it shows.</summary>
[AutoInstalledModule]
public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.DebugPanel";

    public override void InstallBindings()
    {
        Container.Bind<RuntimeOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugOptionsRouter>();
    }
}
