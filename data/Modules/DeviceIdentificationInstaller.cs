/*
 * Binds the device id classes and, once the container has filled the initializer, calls
 * CreateOrLoad to have the identity ready. It asks for the highest priority, ahead of the High
 * that the configuration module asks for.
 */
using Kestrune.Core.Modules;
using Kestrune.Data.Identity;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Modules;

/// <summary>The module that gives the installation its identity.</summary>
[AutoInstalledModule]
public sealed class DeviceIdentificationInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Device.Identification";

    public override Priority Priority => Priority.Highest;

    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<ResettableDeviceId>();
        // Bound by its interfaces, because the initializer asks for IDeviceIdCreator and not for
        // the class.
        Container.Bind<DeviceIdCreator>().AsInterfaces();
    }

    private sealed class Initializer : IModuleInitializer
    {
        [Inject]
        public IDeviceIdCreator DeviceIdCreator { get; set; } = null!;

        public void Prepare() => DeviceIdCreator.CreateOrLoad();
    }
}
