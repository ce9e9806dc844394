namespace Kestrune.Services.Advertising.Facade;

/// <summary>The saved flag of a player who had the advertisements removed. Rewarded ones stay on offer.</summary>
public interface IAdDisabler
{
    event Action? AdsDisabled;

    bool ShouldDisableAds { get; }

    void RemoveAds();
}
