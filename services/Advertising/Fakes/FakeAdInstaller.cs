/*
 * Binds a fake, in debug builds, for each advertising contract that is still unbound. The
 * contracts are checked one by one, so an adapter that brings only rewarded advertisements still
 * gets fakes for the rest. The banner panel is bound only along with the fake banner provider.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Windows;

namespace Kestrune.Services.Advertising.Fakes;

/// <summary>The module of test advertisements. It fills only the gaps that a real adapter has left.</summary>
[AutoInstalledModule]
public sealed class FakeAdInstaller : ModuleInstaller
{
    private const string BannerTemplate = "Common/UI/FakeBannerPanel";

    public override string Name => "Kestrune.Advertising.FakeAds";

    /// <summary>
    /// Gaps show only once the real adapters have bound their providers, so this module must
    /// install after them.
    /// </summary>
    public override Priority Priority => Priority.Low;

    public override BuildType SupportedBuildType => BuildType.Debug;

    public override void InstallBindings()
    {
        Container.Bind<FakeAdWindowBuilder>();
        Container.Bind<FakeAdsStatus>();
        BindIfMissing<IAdPlatformInitializer, FakeAdInitializer>();
        BindIfMissing<IRevenueEventTracker, FakeRevenueTracker>();
        BindIfMissing<IRewardedProvider, FakeRewardedProvider>();
        BindIfMissing<IInterstitialProvider, FakeInterstitialProvider>();
        if (BindIfMissing<IBannerProvider, FakeBannerProvider>())
        {
            Container.Bind<FakeBannerPanel>().From(CreateBannerPanel);
        }
    }

    // Made on first use, so that no scene of a release carries it.
    private static FakeBannerPanel CreateBannerPanel(Container container)
    {
        // First throws if no global root is loaded, so the panel must not be resolved before that
        // root exists.
        var root = SceneDirector.FindAll<UiRoot>().First(candidate => candidate.Type == UiRootType.Global);
        return Resources.Load<Template<FakeBannerPanel>>(BannerTemplate).Instantiate(root.WindowsParent, container.CreateChild());
    }

    /// <summary>
    /// True means the fake was bound, which tells the caller to bind what that fake needs as well.
    /// </summary>
    private bool BindIfMissing<TContract, TFake>()
        where TFake : TContract
    {
        if (Container.IsBound<TContract>())
        {
            return false;
        }

        Container.Bind<TFake>().As<TContract>();
        return true;
    }
}
