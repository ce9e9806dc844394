/*
 * Binds the gesture provider, the hot keys and the joystick in the container, and takes the input
 * settings from a resource.
 */
using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.HotKeys;

namespace Kestrune.Interface.Input;

/// <summary>The module of gestures, hot keys and the joystick.</summary>
[AutoInstalledModule]
public sealed class InputInstaller : ModuleInstaller
{
    public override string Name => "Velmora.Input";

    public override void InstallBindings()
    {
        Container.Bind<InputProvider>().AsInterfaces();
        Container.Bind<HotKeyDebug>().AsInterfaces();
        // Bound as itself too, because JoystickView injects the concrete class; the two above are
        // bound by their interfaces.
        Container.Bind<Joystick>().AsSelf().AsInterfaces();
        Container.Bind<CustomInputSettings>().FromResourceSettings("Settings/Input");
    }
}
