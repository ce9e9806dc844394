namespace Velmora.Shell.Levels;

/// <summary>When a failed level may be revived.</summary>
public sealed class ReviveConfig
{
    /// <summary>The seconds that the player has to decide.</summary>
    public float Duration { get; set; }

    public int RevivesPerAttempt { get; set; }

    public int LevelsBetweenProposals { get; set; }
}
