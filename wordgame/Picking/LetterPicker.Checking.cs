using Game.Words.Blocks;
using Game.Words.Signals;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;

namespace Game.Words.Picking;

// What becomes of the run when the swipe ends.
public sealed partial class LetterPicker
{
    private const int LongWrongSeries = 4;

    // How often each wrong word was swiped since the last level word, and all of them together: a sum of the map's values
    // would compile the enumeration of its values on the main thread at the first wrong word.
    private readonly Dictionary<string, int> wrongWordsSeriesCount = [];
    private int wrongSwipesInSeries;

    public event Action<string>? OnCorrectWordGuessed;

    public event Action<string>? OnBucketWordGuessed;

    public event Action<string>? OnWrongWordSelected;

    /// <summary>Carries the number of wrong swipes since the last level word, from the fourth on.</summary>
    public event Action<int>? OnDifferentWrongWordsInRow;

    /// <summary>Carries a wrong word that was swiped again, and how often it now was.</summary>
    public event Action<string, int>? OnSingleWrongWordInRow;

    public event Action? OnExistingBucketWordFound;

    /// <summary>The application was paused during play. Carries <see cref="WrongWords"/>.</summary>
    public event Action<string>? OnApplicationPaused;

    /// <summary>The level's attempts: "*" before each level word found, "_" before each wrong word.</summary>
    public string WrongWords { get; private set; } = "";

    public int TotalWordsSelected { get; private set; }

    /// <summary>Tries the run as a level word, then as a bucket word, and lets go of it.</summary>
    public void CheckWord()
    {
        var word = ChosenWord;
        List<LetterBlock> blocks = [.. chosenLetters];
        chosenLetters.Clear();
        TotalWordsSelected += word.Length > 0 ? 1 : 0;

        var guessed = wordsHolder.TrySelectWord(word);
        if (guessed)
        {
            AcceptLevelWord(word, blocks);
        }
        else if (word.Length > 0)
        {
            CheckOtherWord(word, blocks);
            Release(blocks);
        }

        wordCombinationDemonstrator.StopDemonstration(guessed);
    }

    private static void Release(List<LetterBlock> blocks)
    {
        if (blocks is [var first, var second, ..])
        {
            blocks.ForEach(block => block.Shake(isHorizontal: first.ArrayPos.Y == second.ArrayPos.Y));
        }

        blocks.ForEach(block => block.Fade().Forget());
    }

    private void AcceptLevelWord(string word, List<LetterBlock> blocks)
    {
        Log.Info("Found an existing word");
        OnCorrectWordGuessed?.Invoke(word);
        FinalizeWordChoosing(word, blocks);
        wrongWordsSeriesCount.Clear();
        wrongSwipesInSeries = 0;
        WrongWords += "*" + word;
    }

    private void FinalizeWordChoosing(string word, List<LetterBlock> blocks)
    {
        wordGuessAnimations.AnimateChosenLetters(blocks, word).Forget();
        blocks.ForEach(block => block.Disable());
        levelProgressHandler.CollectedNewWord();
        gridController.ClearLettersAndReposition(blocks.ConvertAll(block => block.ArrayPos));
        signalBus.Fire(new WordGuessed { word = word });
    }

    private void CheckOtherWord(string word, List<LetterBlock> blocks)
    {
        var isBucketOpen = !tutorialAssistant.IsTutorialActive();
        if (isBucketOpen && wordBucket.IsWordInBucket(word))
        {
            Log.Info("Word is already in bucket");
            OnExistingBucketWordFound?.Invoke();
            HandleWrongWord(word);
        }
        else if (isBucketOpen && wordBucket.TryGuessANewWord(word))
        {
            Log.Info("Guessed a new word from another level");
            wordBucketAnimations.AnimateWordBucketReplenishment(blocks);
            OnBucketWordGuessed?.Invoke(word);
        }
        else
        {
            Log.Info("No such word");
            HandleWrongWord(word);
        }
    }

    private void HandleWrongWord(string word)
    {
        OnWrongWordSelected?.Invoke(word);
        WrongWords += "_" + word;

        var count = wrongWordsSeriesCount[word] = wrongWordsSeriesCount.GetValueOrDefault(word) + 1;
        if (count > 1)
        {
            OnSingleWrongWordInRow?.Invoke(word, count);
        }

        if (++wrongSwipesInSeries >= LongWrongSeries)
        {
            OnDifferentWrongWordsInRow?.Invoke(wrongSwipesInSeries);
        }
    }
}
