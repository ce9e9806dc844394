/*
 * Binds the controllers of the two overlay panels, gives each a switch among the debug options and
 * shows the overlays. The module declares itself for debug builds. Prepare works on injected
 * fields, so they must be filled before it is called; the options router among them is bound by
 * DebugPanelInstaller.
 */
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Engine.Injection;
using Velmora.DebugTools.Overlays;
using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools;

/// <summary>The module of the frame-rate and device overlays.</summary>
[AutoInstalledModule]
public sealed class DebugInstaller : ModuleInstaller
{
    public override string Name => "Velmora.Debug";

    public override BuildType SupportedBuildType => BuildType.Debug;

    /// <summary>
    /// Each read makes a new Initializer, so the caller must go on with the same instance that it
    /// had injected.
    /// </summary>
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<FpsPanelVisibilityController>();
        Container.Bind<DeviceInfoPanelVisibilityController>();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly Container container = null!;

        [Inject]
        private readonly DebugOptionsRouter debugOptionsRouter = null!;

        [Inject]
        private readonly FpsPanelVisibilityController fpsPanelVisibilityController = null!;

        [Inject]
        private readonly DeviceInfoPanelVisibilityController deviceInfoPanelVisibilityController = null!;

        public void Prepare()
        {
            AddSwitch("Visible FPS panel", fpsPanelVisibilityController.SetNewAlpha);
            AddSwitch("Visible device info panel", deviceInfoPanelVisibilityController.SetNewAlpha);
            DebugPanelRoot.Show("Debug/Overlays", container);
        }

        /// <summary>
        /// Sets no Default, so ToggleOption's own start value applies to both switches.
        /// </summary>
        private void AddSwitch(string name, Action<bool> onValueChanged) =>
            debugOptionsRouter.AddOption(new ToggleOption { Name = name, OnValueChanged = onValueChanged });
    }
}
