/*
 * Holds the current swipe as an ordered list of blocks. While the pointer is dragged,
 * SophisticatedLetterPickHandler offers blocks through TryPickLetter, which grows or shortens the
 * list and marks each block through Choose. The release leads to CheckWord, a cancelled swipe to
 * DropRun. Game1Started resets the counters and hooks the view's pause event, and Game1Completing
 * unhooks it.
 */
using Game.Words.Blocks;
using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Scenery;
using Game.Words.Signals;
using Game.Words.Tutorial;
using Game.Words.Wall;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Velmora.Shell.Areas;
using Velmora.Shell.Tracking;

namespace Game.Words.Picking;

/// <summary>Keeps the run of chosen blocks, a straight line without gaps, and checks its letters when the swipe ends.</summary>
public sealed partial class LetterPicker(
    ILevelViewProvider<Game1LevelView> levelViewProvider,
    Game1LevelProgressHandler levelProgressHandler,
    WordGuessAnimations wordGuessAnimations,
    WordBucketAnimations wordBucketAnimations,
    SignalBus signalBus,
    WordBucket wordBucket,
    CurrentWordCombinationDemonstrator wordCombinationDemonstrator,
    TutorialAssistant tutorialAssistant,
    ILevelStateProvider levelStateProvider,
    WordsHolder wordsHolder,
    GridController gridController) : IRepeatedWordSource, IInitializable
{
    private readonly List<LetterBlock> chosenLetters = [];

    /// <summary>
    /// A live view of the list, not a copy: it changes with the next pick, so don't hold on to it
    /// across one.
    /// </summary>
    public IReadOnlyList<LetterBlock> ChosenLetters => chosenLetters;

    private string ChosenWord => string.Concat(chosenLetters.Select(block => block.GetLetter()));

    public void Initialize()
    {
        signalBus.Subscribe<Game1Started>(OnGame1Started);
        signalBus.Subscribe<Game1Completing>(OnGame1Completing);
    }

    public LetterBlock? GetFirstChosenLetter() => chosenLetters.FirstOrDefault();

    /// <summary>Adds a block that continues the run, or shrinks the run back to a block that is in it.</summary>
    public void TryPickLetter(LetterBlock letterBlock)
    {
        // Stepping back shortens the run: with four blocks chosen, offering the one at index 1
        // keeps two. Offering the last block changes nothing.
        if (chosenLetters.IndexOf(letterBlock) is >= 0 and var index)
        {
            UnCheckFromTheEnd(keep: index + 1);
        }
        else if (ContinuesRun(letterBlock))
        {
            chosenLetters.Add(letterBlock);
            letterBlock.Choose(true);
        }
    }

    public void ClearLettersExceptFirst() => UnCheckFromTheEnd(keep: 1);

    /// <summary>Lets go of the run without checking it.</summary>
    public void DropRun()
    {
        UnCheckFromTheEnd(keep: 0);
        wordCombinationDemonstrator.StopDemonstration(wordGuessed: true);
    }

    public void DemonstrateLettersOnUI() => wordCombinationDemonstrator.DemonstrateCurrentText(ChosenWord);

    private bool ContinuesRun(LetterBlock block)
    {
        // An empty run has no direction yet, so being shown is enough for its first block.
        if (!block.IsShown || chosenLetters.Count == 0)
        {
            return block.IsShown;
        }

        // The offset from the first block holds the run to its line, the one from the last forbids
        // gaps. After (2,1) and (2,2), (2,3) gives (0,2) and (0,1) and fits; (3,2) gives (1,1) and
        // (1,0) and doesn't.
        var (fromFirst, fromLast) = (block.ArrayPos - chosenLetters[0].ArrayPos, block.ArrayPos - chosenLetters[^1].ArrayPos);
        return (fromFirst, fromLast) is ({ X: 0 }, { X: 0, Y: -1 or 1 }) or ({ Y: 0 }, { Y: 0, X: -1 or 1 });
    }

    private void UnCheckFromTheEnd(int keep)
    {
        while (chosenLetters.Count > keep)
        {
            chosenLetters[^1].Choose(false);
            chosenLetters.RemoveAt(chosenLetters.Count - 1);
        }
    }

    private void OnGame1Started()
    {
        (WrongWords, TotalWordsSelected) = ("", 0);

        // A level that was restarted or failed has left its subscription behind.
        levelViewProvider.LevelView.OnApplicationPaused -= OnPaused;
        levelViewProvider.LevelView.OnApplicationPaused += OnPaused;
    }

    private void OnGame1Completing() => levelViewProvider.LevelView.OnApplicationPaused -= OnPaused;

    private void OnPaused()
    {
        // A failed level keeps its subscription, so a pause can still arrive here when no level is
        // being played.
        if (levelStateProvider.CurrentState == LevelState.Started)
        {
            OnApplicationPaused?.Invoke(WrongWords);
        }
    }
}
