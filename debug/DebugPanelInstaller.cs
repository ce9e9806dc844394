/*
 * Binds the services of the debug panel and adds its first options: time scale, panel alpha and
 * the visibility of the debug button. The bindings must be in place before the Initializer is
 * injected, as the router and both controllers in its fields come from them. Prepare then hands
 * the options to the router and, in a debug build, asks for the button to be shown after the game
 * has started. Changes of the time scale go through the same awaiter.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Core.Options;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;
using Velmora.DebugTools.Panel;
using Velmora.DebugTools.Validation;

namespace Velmora.DebugTools;

/// <summary>The module of the debug panel and the options that it shows.</summary>
[AutoInstalledModule]
public sealed class DebugPanelInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.DebugPanel";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<RuntimeOptions>();
        Container.Bind<ToggleOptions>();
        Container.Bind<InvokableOptions>();
        Container.Bind<DebugPanelAlphaController>();
        Container.Bind<DebugButtonVisibilityController>();
        Container.Bind<LastTabIndexProvider>();
        // Bound as the interface, so that consumers ask for IDebugPanelFactory and need not know
        // the proxy.
        Container.Bind<DebugPanelFactoryProxy>().As<IDebugPanelFactory>();
        Container.Bind<DebugTabSettings>().FromResourceSettings();
        Container.Bind<DebugOptionsRouter>();
        // Bound by its interfaces, so it is found by whoever asks for one of those, not by its own
        // type.
        Container.Bind<DebugModuleVerifier>().AsInterfaces();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly Container container = null!;

        [Inject]
        private readonly DebugOptionsRouter router = null!;

        [Inject]
        private readonly DebugPanelAlphaController panelAlpha = null!;

        [Inject]
        private readonly DebugButtonVisibilityController buttonVisibility = null!;

        [Inject]
        private readonly GameStartedAwaiter gameStarted = null!;

        public void Prepare()
        {
            // A scale of 1 is normal speed and 3 is three times as fast. The change goes through
            // SetTimeScale, which delays it until the game has started.
            router.AddOption(new RuntimeOption { Name = "Time Scale", Default = 1, Max = 3, OnValueChanged = SetTimeScale });
            // The lower bound is 0.01 and not 0, so the panel cannot be made wholly transparent
            // along with the control that would bring it back.
            router.AddOption(new RuntimeOption
            {
                Name = "Panel alpha",
                Default = 1,
                Min = 0.01f,
                Max = 1,
                OnValueChanged = panelAlpha.SetNewAlpha,
            });
            router.AddOption(new ToggleOption
            {
                Name = "Visible debug button",
                Default = true,
                OnValueChanged = buttonVisibility.SetNewAlpha,
            });

            // A release build does not even load the button. A debug build holds it back until there is a game to work on.
            if (BuildInfo.IsDebug)
            {
                gameStarted.ExecuteAfterGameStarted(() => DebugPanelRoot.Show("Debug/DebugButton", container));
            }
        }

        // A stored 0 would halt the start-up before there is a button to undo it with.
        private void SetTimeScale(float scale) => gameStarted.ExecuteAfterGameStarted(() => Time.Scale = scale);
    }
}
