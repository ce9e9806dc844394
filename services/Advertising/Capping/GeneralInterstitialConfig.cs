namespace Kestrune.Services.Advertising.Capping;

/// <summary>The game's rules for interstitials.</summary>
public sealed class GeneralInterstitialConfig
{
    public bool InterstitialsEnabled { get; set; } = true;

    /// <summary>The first level that may show one.</summary>
    public int LevelToShowAd { get; set; }

    /// <summary>The seconds that must pass after any advertisement.</summary>
    public float GlobalTimeCapping { get; set; }

    public List<PlacementsCappingSetup> SpecificCappings { get; set; } = [];
}
