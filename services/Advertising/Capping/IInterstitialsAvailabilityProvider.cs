namespace Kestrune.Services.Advertising.Capping;

/// <summary>Reads the switch that allows interstitials.</summary>
public interface IInterstitialsAvailabilityProvider
{
    bool IsAvailable { get; }
}
