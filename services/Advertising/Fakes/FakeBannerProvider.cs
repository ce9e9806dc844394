/*
 * Forwards each call to a lazily obtained panel, so nothing resolves it before the first call.
 */
namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Shows the test banner.</summary>
public sealed class FakeBannerProvider(Lazy<FakeBannerPanel> panel) : IBannerProvider
{
    public void ShowBanner() => panel.Value.SetVisible(true);

    public void HideBanner() => panel.Value.SetVisible(false);
}
