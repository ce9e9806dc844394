namespace Kestrune.Services.Advertising;

/// <summary>What one advertisement earned, and where.</summary>
public readonly record struct AdRevenueInfo(
    string Network,
    string Source,
    string Placement,
    string CreativeId,
    string AdUnitId,
    string AdNetworkPlacement,
    AdFormat AdFormat,
    double Value,
    string Currency,
    string Country);
