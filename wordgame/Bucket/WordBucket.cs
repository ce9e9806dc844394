using Game.Words.Settings;
using Game.Words.Signals;
using Kestrune.Data.Saves;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Signals;
using Velmora.Shell.Levels;

namespace Game.Words.Bucket;

/// <summary>Counts dictionary words that are no answers toward free hints, and keeps the stock of hints.</summary>
public sealed class WordBucket(
    SignalBus signalBus,
    BasicSettings basicSettings,
    VocabulariesSettings vocabulariesSettings,
    ILevelProvider levelProvider) : SaveableComponent<WordBucketInfo>
{
    // Hints unlocked by a level's reward are announced when the next level starts.
    private bool hintsActivated;

    public event Action? OnBucketActivated;

    public event Action? OnHintsActivated;

    public event Action? OnHintUsed;

    public WordBucketInfo BucketInfo { get; private set; } = new();

    public override void Initialize()
    {
        base.Initialize();
        signalBus.Subscribe<Game1Started>(OnGame1Started);

        // A jump leaves a level without completing it, and its words must not count as used in the next.
        signalBus.Subscribe<Game1Completed>(ForgetLevelWords);
    }

    public bool IsWordInBucket(string word) => BucketInfo.guessedWordsOnCurrentLevel.Contains(word);

    /// <summary>Accepts a word of the dictionary, once a level.</summary>
    public bool TryGuessANewWord(string word)
    {
        if (IsWordInBucket(word) || !vocabulariesSettings.CheckWord(word))
        {
            return false;
        }

        AddNewWord(word);
        return true;
    }

    public void AddNewWord(string newWord)
    {
        Log.Info("Congrats! You have guessed a new word!");
        if (!BucketInfo.bucketActivated)
        {
            BucketInfo.bucketActivated = true;
            OnBucketActivated?.Invoke();
        }

        BucketInfo.guessedWordsOnCurrentLevel.Add(newWord);
        var count = ++BucketInfo.guessCount;
        if (count == basicSettings.wordsPerHint)
        {
            EarnHint();
        }

        ScheduleSave();
        signalBus.Fire(new NewWordGuessedInWordBucket { GuessedWordsCount = count });
    }

    public void AddHints(int count)
    {
        hintsActivated |= !BucketInfo.hintsActivated;
        BucketInfo.hintsActivated = true;
        BucketInfo.hintsAmount += count;
        signalBus.Fire<HintsAmountChanged>();
        ScheduleSave();
    }

    /// <summary>The caller has checked the stock.</summary>
    public void UseHint()
    {
        BucketInfo.hintsAmount--;
        signalBus.Fire<HintsAmountChanged>();
        OnHintUsed?.Invoke();
        ScheduleSave();
    }

    /// <summary>Adds the reward if the level just completed, which is still the current one, has one.</summary>
    public void TryAddReward()
    {
        if (basicSettings.levelsPerReward != 0 && levelProvider.CurrentLevelNumber % basicSettings.levelsPerReward == 0)
        {
            AddHints(basicSettings.hintsRewardCount);
        }
    }

    public void UpdateSavesOnLevelCompleted()
    {
        BucketInfo.guessedWordsOnCurrentLevel.Clear();
        TryAddReward();
        ScheduleSave();
    }

    // A copy, since it is packed on another thread.
    public override WordBucketInfo Serialize() => BucketInfo.Copy();

    public override void Deserialize(WordBucketInfo save, DateTime lastSaveTime) => BucketInfo = save.Copy();

    protected override WordBucketInfo PrepareInitialSave() => new()
    {
        guessedWordsOnCurrentLevel = BucketInfo.guessedWordsOnCurrentLevel,
        guessCount = basicSettings.initialWordBucketCount,
        hintsAmount = BucketInfo.hintsAmount,
    };

    // The bucket's indicator announces this hint when it has flown to the hint button.
    private void EarnHint()
    {
        BucketInfo.guessCount = 0;
        BucketInfo.hintsAmount++;
        if (!BucketInfo.hintsActivated)
        {
            BucketInfo.hintsActivated = true;
            OnHintsActivated?.Invoke();
        }
    }

    private void ForgetLevelWords()
    {
        if (BucketInfo.guessedWordsOnCurrentLevel.Count == 0)
        {
            return;
        }

        BucketInfo.guessedWordsOnCurrentLevel.Clear();
        ScheduleSave();
    }

    private void OnGame1Started()
    {
        if (hintsActivated)
        {
            hintsActivated = false;
            OnHintsActivated?.Invoke();
        }
    }
}
