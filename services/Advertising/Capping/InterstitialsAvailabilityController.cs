namespace Kestrune.Services.Advertising.Capping;

/// <summary>The switch that allows interstitials: off until the configuration is applied or a tester sets it.</summary>
public sealed class InterstitialsAvailabilityController : IInterstitialsAvailabilityProvider, IInterstitialsAvailabilityController
{
    // The debug panel's switch applies its stored value before the configuration is read, and the stored value wins.
    private bool isSetByTester;

    public bool IsAvailable { get; private set; }

    public void Toggle(bool isAvailable) => (IsAvailable, isSetByTester) = (isAvailable, true);

    public void ApplyDefault(bool isAvailable)
    {
        if (!isSetByTester)
        {
            IsAvailable = isAvailable;
        }
    }
}
