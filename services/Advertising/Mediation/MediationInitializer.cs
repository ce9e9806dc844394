using Kestrune.Data.Identity;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Starts the mediation service and, once that is up, each provider. Without a key it starts nothing.</summary>
public sealed class MediationInitializer(
    IMediationService service,
    ResettableDeviceId resettableDeviceId,
    IReadOnlyList<IAdProvider> adProviders) : IAdPlatformInitializer
{
    public void Start()
    {
        if (MediationSettings.Find() is not { SdkKey.Length: > 0 } settings)
        {
            return;
        }

        service.UseKey(settings.SdkKey);
        service.Start(() => OnStarted(settings.CurrentPlatformAdUnitIds));
    }

    private void OnStarted(PlatformAdUnitIds adUnitIds)
    {
        service.Identify(resettableDeviceId.Value);
        foreach (var provider in adProviders)
        {
            provider.Start(adUnitIds.Of(provider.AdFormat));
        }
    }
}
