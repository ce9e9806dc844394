namespace Kestrune.Services.Advertising.Capping;

/// <summary>The switch that allows interstitials: off until the configuration is applied.</summary>
public sealed class InterstitialsAvailabilityController : IInterstitialsAvailabilityProvider, IInterstitialsAvailabilityController
{
    public bool IsAvailable { get; private set; }

    public void Toggle(bool isAvailable) => IsAvailable = isAvailable;

    public void ApplyDefault(bool isAvailable) => Toggle(isAvailable);
}
