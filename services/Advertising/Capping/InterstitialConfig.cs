/*
 * Carries the interstitial rules and, in PostProcess, passes their enabled flag to the switch,
 * which ignores it once Toggle has been called.
 */
using Kestrune.Data.Configs;
using Kestrune.Engine.Injection;

namespace Kestrune.Services.Advertising.Capping;

/// <summary>The configuration of interstitials. Once filled, it sets their switch.</summary>
[AutoConfigurable]
public sealed class InterstitialConfig : IPostProcessable
{
    [ConfigJsonProperty(Key = "interstitial")]
    public GeneralInterstitialConfig General { get; set; } = null!;

    [Inject]
    private IInterstitialsAvailabilityController InterstitialsAvailabilityController { get; set; } = null!;

    /// <summary>
    /// General must be filled by now, since it is read without a null check.
    /// </summary>
    public void PostProcess() => InterstitialsAvailabilityController.ApplyDefault(General.InterstitialsEnabled);
}
