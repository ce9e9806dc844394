using Game.Words.Settings;

namespace Game.Tools.Levels;

/// <summary>
/// A player who finds one bonus word on every level that takes them and, every so many levels, uses a hint if one is left.
/// The bucket's rules: a hint when the count reaches its mark exactly, and a gift after every so many levels.
/// </summary>
/// <param name="bucket">The rules of the bucket.</param>
/// <param name="tutorial">The levels that take no bonus words.</param>
/// <param name="levelsPerHintUsed">0 for a player who never uses a hint.</param>
public sealed class HintPlayer(BasicSettings bucket, TutorialSettings tutorial, int levelsPerHintUsed)
{
    private int guessCount = bucket.initialWordBucketCount;

    public int Held { get; private set; }

    public int HintsWanted { get; private set; }

    /// <summary>How often the player wanted a hint and had none.</summary>
    public int TimesWithout { get; private set; }

    public void Play(int level)
    {
        // A tutorial level takes no bonus words, and needs no hint.
        if (level != tutorial.fullTutorialLevel && level != tutorial.lightTutorialLevel)
        {
            FindBonusWord();
            if (levelsPerHintUsed > 0 && level % levelsPerHintUsed == 0)
            {
                UseHint();
            }
        }

        if (bucket.levelsPerReward != 0 && level % bucket.levelsPerReward == 0)
        {
            Held += bucket.hintsRewardCount;
        }
    }

    private void FindBonusWord()
    {
        if (++guessCount == bucket.wordsPerHint)
        {
            guessCount = 0;
            Held++;
        }
    }

    private void UseHint()
    {
        HintsWanted++;
        if (Held == 0)
        {
            TimesWithout++;
            return;
        }

        Held--;
    }
}
