/*
 * Builds the reduced application that the service tests run in. Create puts a nearly empty game
 * scene on the host, keeps the modules of ModuleTable that IsFramework accepts, and appends
 * BareGameModule and the caller's own modules.
 */
using Game.App;
using Game.Harness;
using Kestrune.Core.Modules;
using Kestrune.Interface.Sound;
using Kestrune.Services.Currencies;

namespace Game.Tests.Services;

/// <summary>
/// The application without its levels: every framework module, the game's currency and sounds, and an empty game scene.
/// </summary>
internal static class ServicesGame
{
    private const string EmptyScene = """
        <Scene>
          <Object><GameSceneChecker /></Object>
          <Use template="Common/Parts/WindowRoot"><UiRoot type="Local" /></Use>
        </Scene>
        """;

    public static TestGame Create(
        TestHost? host = null,
        BuildType build = BuildType.Release,
        PlatformType platform = PlatformType.Android,
        params Type[] moreModules) => new(
            (host ?? new TestHost()).WithFile("Scenes/Game.xml", EmptyScene),
            build,
            platform,
            [.. ModuleTable.Modules.Where(IsFramework), typeof(BareGameModule), .. moreModules]);

    /// <summary>
    /// Creates each module just to read its Name, so a module needs a parameterless constructor.
    /// GameFlowInstaller is compared by type first and is therefore kept whatever its name is.
    /// </summary>
    private static bool IsFramework(Type module) => module == typeof(GameFlowInstaller)
        || !((IModuleInstaller)Activator.CreateInstance(module)!).Name.StartsWith("Game.", StringComparison.Ordinal);

    [AutoInstalledModule]
    public sealed class BareGameModule : ModuleInstaller
    {
        public override string Name => "Test.BareGame";

        public override void InstallBindings()
        {
            Container.Bind<GameSounds>().AsSelf().AsInterfaces();
            // MoneyFactory has to be resolvable already while bindings are being installed; this
            // module is listed after the framework modules.
            Container.Resolve<MoneyFactory>().Register<Coin>();
        }
    }
}
