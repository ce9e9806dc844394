namespace Kestrune.Services.Advertising.Capping;

/// <summary>Placements that share one pause between shows.</summary>
public sealed class PlacementsCappingSetup
{
    public List<string> PlacementsGroup { get; set; } = [];

    /// <summary>In seconds.</summary>
    public float TimeCapping { get; set; }
}
