namespace Kestrune.Services.Advertising.Mediation;

/// <summary>What the mediation service tells about an advertisement; its revenue is in US dollars.</summary>
public sealed record MediatedAd(
    string AdUnitId,
    string Placement = "",
    string CreativeId = "",
    string NetworkName = "",
    string NetworkPlacement = "",
    double Revenue = 0)
{
    public override string ToString() => $"unit '{AdUnitId}', placement '{Placement}', network '{NetworkName}'";
}
