/*
 * Providers call Track for each RevenuePaid report, and it raises RevenueReceived with a record
 * built from the advertisement. The revenue is passed on unconverted, since MediatedAd already
 * holds dollars; the country is read at each payment.
 */
namespace Kestrune.Services.Advertising.Mediation;

/// <summary>Turns the mediation service's payments into the game's revenue reports.</summary>
public sealed class MediationRevenueTracker(IMediationService service) : IRevenueEventTracker
{
    public event Action<AdRevenueInfo>? RevenueReceived;

    public void Track(AdFormat format, MediatedAd ad) => RevenueReceived?.Invoke(new AdRevenueInfo(
        Network: "mediation",
        Source: ad.NetworkName,
        Placement: ad.Placement,
        CreativeId: ad.CreativeId,
        AdUnitId: ad.AdUnitId,
        AdNetworkPlacement: ad.NetworkPlacement,
        AdFormat: format,
        Value: ad.Revenue,
        Currency: "USD",
        Country: service.CountryCode));
}
