using Kestrune.Core.Startup;
using Kestrune.Core.Utils;
using Kestrune.Data.Modules;
using Kestrune.Interface.Input;
using Kestrune.Interface.Sound;
using Kestrune.Interface.Windows;
using Kestrune.Services.Advertising.Facade;
using Kestrune.Services.Advertising.Fakes;
using Kestrune.Services.Advertising.Mediation;
using Velmora.DebugTools.Panel;

namespace Game.App;

/// <summary>Every module of the game. They are installed by priority, and in this order where priorities are equal.</summary>
public static class ModuleTable
{
    public static IReadOnlyList<Type> Modules { get; } =
    [
        typeof(CoreInstaller),
        typeof(DeviceIdentificationInstaller),
        typeof(ConfigsModuleInstaller),
        // Kestrune.Analytics
        // Kestrune.Analytics.Social
        // Game.Analytics
        // Game.LevelBased
        // Game.LevelBased.Debug
        typeof(InputInstaller),
        typeof(SavesInstaller),
        typeof(DebugPanelInstaller),
        // Velmora.Debug
        typeof(LocalizationInstaller),
        typeof(AdvertisingInstaller),
        typeof(UtilsInstaller),
        typeof(UiInstaller),
        typeof(MediationAdsInstaller),
        // Kestrune.Wallet
        typeof(GameFlowInstaller),
        // Kestrune.Analytics.Attribution
        typeof(SoundModule),
        // Kestrune.Analytics.MobileAnalytics
        // Kestrune.Analytics.DebugLog
        typeof(FakeAdInstaller),
        // Game.Marrowicks (once Game1Installer is there: list it and LevelBasedInstaller, drop GameSounds from SoundModule, and add AddressableSceneLevelParent to Scenes/Game.xml)
        // Kestrune.Notifications.Android
    ];
}
