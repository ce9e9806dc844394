/*
 * Holds the list of installer classes that GameApplication.Start falls back on when its caller
 * passes none. Start hands the list to BuildInfo and adds the assembly of each class to the
 * engine's libraries. LoadAhead touches the list first, so that building it happens on another
 * thread.
 */
using Kestrune.Core.Startup;
using Kestrune.Core.Utils;
using Kestrune.Data.Modules;
using Kestrune.Interface.Input;
using Kestrune.Interface.Sound;
using Kestrune.Interface.Windows;
using Kestrune.Services.Advertising.Facade;
using Kestrune.Services.Advertising.Fakes;
using Kestrune.Services.Advertising.Mediation;
using Kestrune.Services.Analytics;
using Kestrune.Services.Analytics.Attribution;
using Kestrune.Services.Analytics.DebugLog;
using Kestrune.Services.Analytics.Mobile;
using Kestrune.Services.Analytics.Social;
using Kestrune.Services.Notifications;
using Kestrune.Services.Wallets;
using Velmora.DebugTools;
using Velmora.Shell;
using Velmora.Shell.Analytics;

namespace Game.App;

/// <summary>Every module of the game. They are installed by priority, and in this order where priorities are equal.</summary>
public static class ModuleTable
{
    /// <summary>
    /// Built once, when the class is first used, and shared from then on. A module that is not
    /// listed here is left out of a default start. Position decides only between equal priorities:
    /// if GameFlowInstaller and SoundModule had the same one, GameFlowInstaller would be installed
    /// first.
    /// </summary>
    public static IReadOnlyList<Type> Modules { get; } =
    [
        typeof(CoreInstaller),
        typeof(DeviceIdentificationInstaller),
        typeof(ConfigsModuleInstaller),
        typeof(AnalyticsInstaller),
        typeof(SocialAnalyticsInstaller),
        typeof(GameAnalyticsInstaller),
        typeof(LevelBasedInstaller),
        typeof(LevelBasedDebugInstaller),
        typeof(InputInstaller),
        typeof(SavesInstaller),
        typeof(DebugPanelInstaller),
        typeof(DebugInstaller),
        typeof(LocalizationInstaller),
        typeof(AdvertisingInstaller),
        typeof(UtilsInstaller),
        typeof(UiInstaller),
        typeof(MediationAdsInstaller),
        typeof(WalletInstaller),
        typeof(GameFlowInstaller),
        typeof(AttributionAnalyticsInstaller),
        typeof(SoundModule),
        typeof(MobileAnalyticsInstaller),
        typeof(DebugLogAnalyticsInstaller),
        typeof(FakeAdInstaller),
        typeof(MarrowicksInstaller),
        typeof(AndroidNotificationsInstaller),
    ];
}
