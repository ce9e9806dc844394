/*
 * Registers the hot keys that end, complete and restart a level.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Injection;
using Kestrune.Interface.HotKeys;
using Velmora.DebugTools.HotKeys;

namespace Velmora.DebugTools;

/// <summary>The module of the level hot keys.</summary>
[AutoInstalledModule]
public sealed class LevelBasedDebugInstaller : ModuleInstaller
{
    public override string Name => "Game.LevelBased.Debug";

    public override IModuleInitializer ModuleInitializer => new Initializer();

    /// <summary>
    /// Nothing to bind, as Prepare creates the actions itself.
    /// </summary>
    public override void InstallBindings()
    {
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        private readonly IHotKeyDebug hotKeyDebug = null!;

        public void Prepare()
        {
            // Made with new, so the signal bus and stage that the action injects are still null
            // here and must be filled before its key is used.
            hotKeyDebug.RegisterAction(new LevelFailAction());
            hotKeyDebug.RegisterAction(new LevelCompleteAction());
            hotKeyDebug.RegisterAction(new LevelRestartAction());
        }
    }
}
