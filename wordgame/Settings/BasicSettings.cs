/*
 * Holds the numbers behind earning hints, and reports a bucket whose starting count is not below
 * the words needed for one.
 */
using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>How hints are earned.</summary>
public sealed class BasicSettings : SettingsAsset
{
    public int wordsPerHint = 10;

    /// <summary>A new player's head start in the bucket.</summary>
    public int initialWordBucketCount = 100;

    public int hintsRewardCount = 3;
    public int levelsPerReward;

    protected override IEnumerable<(string Subject, string Message)> Validate()
    {
        // Equality is reported too: with wordsPerHint at 10, 9 passes and 10 doesn't.
        if (initialWordBucketCount >= wordsPerHint)
        {
            yield return (nameof(initialWordBucketCount), "The bucket must start below wordsPerHint, or it never earns a hint.");
        }
    }
}
