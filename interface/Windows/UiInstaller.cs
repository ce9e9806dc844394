using Kestrune.Core.Modules;

namespace Kestrune.Interface.Windows;

/// <summary>The module of the global window builder.</summary>
[AutoInstalledModule]
public sealed class UiInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Ui";

    public override void InstallBindings() => Container.Bind<UiBuilder>();
}
