using Kestrune.Core.Startup;
using Kestrune.Core.Utils;
using Kestrune.Data.Modules;
using Kestrune.Interface.Input;
using Kestrune.Interface.Sound;
using Kestrune.Interface.Windows;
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
        // Kestrune.Advertising
        typeof(UtilsInstaller),
        typeof(UiInstaller),
        // Kestrune.Advertising.Mediation
        // Kestrune.Wallet
        typeof(GameFlowInstaller),
        // Kestrune.Analytics.Attribution
        typeof(SoundModule),
        // Kestrune.Analytics.MobileAnalytics
        // Kestrune.Analytics.DebugLog
        // Kestrune.Advertising.FakeAds
        // Game.Marrowicks (once Game1Installer is there: list it and LevelBasedInstaller, drop GameSounds from SoundModule, and add AddressableSceneLevelParent to Scenes/Game.xml)
        // Kestrune.Notifications.Android
    ];
}
