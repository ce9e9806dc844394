/*
 * Holds the key and the ad units of both platforms, which MediationInitializer reads to start the
 * service. FindProblems checks them for the module installer, and Validate flattens the same
 * findings into plain messages.
 */
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;

namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The game's key and ad units at the mediation service.</summary>
public sealed class MediationSettings : SettingsAsset
{
    public string Name = "";
    public string SdkKey = "";
    public PlatformAdUnitIds IosAdUnitIds = new();
    public PlatformAdUnitIds AndroidAdUnitIds = new();

    /// <summary>
    /// Any platform other than iOS gets the Android ids.
    /// </summary>
    public PlatformAdUnitIds CurrentPlatformAdUnitIds =>
        BuildInfo.Current.Platform == PlatformType.IOS ? IosAdUnitIds : AndroidAdUnitIds;

    public string Interstitial => CurrentPlatformAdUnitIds.Interstitial;

    public string Rewarded => CurrentPlatformAdUnitIds.Rewarded;

    public string Banner => CurrentPlatformAdUnitIds.Banner;

    public static MediationSettings? Find() => Resources.Find<MediationSettings>(nameof(MediationSettings));

    /// <summary>Whether every check passes, and what those that do not have to say.</summary>
    public bool Validate(out List<string> errors)
    {
        // Severity is not considered: one empty ad unit id is only a warning in FindProblems, yet
        // it makes Validate return false.
        errors = [.. FindProblems().SelectMany(result => result.Messages).Select(message => message.message)];
        return errors.Count == 0;
    }

    /// <summary>
    /// Checks the ids of the current platform only, so problems in the other platform's set do not
    /// show up.
    /// </summary>
    internal IEnumerable<ModuleVerificationResult> FindProblems()
    {
        if (SdkKey.Length == 0)
        {
            yield return ModuleVerificationResult.HasError("No SDK key is provided in the mediation settings.");
        }

        (string Format, string Id)[] units = [("interstitial", Interstitial), ("reward", Rewarded), ("banner", Banner)];
        foreach (var (format, _) in units.Where(unit => unit.Id.Length == 0))
        {
            yield return ModuleVerificationResult.Warning($"The {format} ad unit id is empty: this format will not work.");
        }

        // Empty ids are left out because they were reported above. Ids "a", "a" and "b" give "a" a
        // count of 2 and so an error; three empty ids give just three warnings.
        if (units.CountBy(unit => unit.Id).Any(uses => uses is { Key.Length: > 0, Value: > 1 }))
        {
            yield return ModuleVerificationResult.HasError("Some ad unit ids are identical: some ad formats may not work.");
        }
    }
}
