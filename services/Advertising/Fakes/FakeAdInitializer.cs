/*
 * Lets Advertiser.Initialize start the test advertisements by passing Start on to FakeAdsStatus.
 */
namespace Kestrune.Services.Advertising.Fakes;

/// <summary>Starts the test advertisements.</summary>
public sealed class FakeAdInitializer(FakeAdsStatus status) : IAdPlatformInitializer
{
    public void Start() => status.Start();
}
