namespace Kestrune.Services.Advertising.Mediation;

/// <summary>The mediation service's ad unit of each format, on one platform.</summary>
public sealed class PlatformAdUnitIds
{
    public string Interstitial = "";
    public string Rewarded = "";
    public string Banner = "";

    public string Of(AdFormat format) => format switch
    {
        AdFormat.Interstitial => Interstitial,
        AdFormat.Rewarded => Rewarded,
        AdFormat.Banner => Banner,
        _ => throw new ArgumentOutOfRangeException(nameof(format), format, "This format has no ad unit."),
    };
}
