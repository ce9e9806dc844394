namespace Kestrune.Services.Advertising.Capping;

/// <summary>Sets the switch that allows interstitials.</summary>
public interface IInterstitialsAvailabilityController
{
    void Toggle(bool isAvailable);

    /// <summary>Takes the configured value.</summary>
    void ApplyDefault(bool isAvailable);
}
