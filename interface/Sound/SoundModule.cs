/*
 * Registers the sound and haptics services, the view and the settings they use, and the signal
 * that SettingsToggle fires.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound;

/// <summary>The module of sound, music and haptics.</summary>
[AutoInstalledModule]
public sealed class SoundModule : ModuleInstaller
{
    public override string Name => "Kestrune.Sound";

    public override void InstallBindings()
    {
        Container.Bind<Vibrations>().As<IVibrations>();
        // Sounds is bound as both ISounds and IInitializable, so its Initialize can be found too.
        Container.Bind<Sounds>().AsInterfaces();
        Container.Bind<SoundsView>().FromTemplate("Sounds");
        Container.Bind<SoundSettings>().FromResourceSettings();
        SignalBus.Declare<SettingsChanged>();
    }
}
