namespace Kestrune.Services.Advertising.Capping;

/// <summary>Caps a placement after a show within one of its groups, and every placement after any show.</summary>
public sealed class AdCapping(InterstitialConfig interstitialConfig, IAdsInfoProvider adsInfoProvider) : IAdCapping
{
    public bool IsCapped(string placement) =>
        interstitialConfig.General.SpecificCappings.Exists(setup => setup.PlacementsGroup.Contains(placement) && IsCapped(setup))
        || adsInfoProvider.TimeSinceLastAdWatched().TotalSeconds < interstitialConfig.General.GlobalTimeCapping;

    private bool IsCapped(PlacementsCappingSetup setup) =>
        setup.PlacementsGroup.Exists(member => adsInfoProvider.TimeSinceLastAdWatched(member).TotalSeconds < setup.TimeCapping);
}
