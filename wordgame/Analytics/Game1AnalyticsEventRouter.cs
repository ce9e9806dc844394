/*
 * Turns what happens in the word game into analytics events. Between Subscribe and Unsubscribe it
 * listens to two signals on the bus and to events of the letter picker, the word bucket and the
 * grid; each handler builds its parameters and passes them to Send. It keeps no tallies of its
 * own: level, hints and times are read from the injected services when the event happens.
 */
using Game.Words.Bucket;
using Game.Words.Picking;
using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Engine.Signals;
using Kestrune.Services.Analytics;
using Velmora.Shell.Levels;
using Velmora.Shell.Tracking;

namespace Game.Words.Analytics;

/// <summary>Reports the word game's levels, words and hints.</summary>
public sealed class Game1AnalyticsEventRouter(
    SignalBus signalBus,
    ILevelProvider levelProvider,
    Lazy<ITimeCounterController> timeCounterController,
    LetterPicker letterPicker,
    WordBucket wordBucket,
    GridController gridController) : AnalyticEventsRouter
{
    /// <summary>
    /// Computed on each access, so an event carries the level that is current when it is sent, not
    /// the one at subscription.
    /// </summary>
    private Parameters OfLevel => Parameters.Value.Add("level", levelProvider.CurrentLevelNumber);

    private Parameters OfLevelAndType => OfLevel.Add("levelType", levelProvider.CurrentLevelGameInfo.gameID);

    /// <summary>
    /// Every line here needs its twin in Unsubscribe. Both name the methods themselves, since a
    /// delegate is removed by its target and method; a lambda written in each place would not
    /// match.
    /// </summary>
    protected override void Subscribe()
    {
        signalBus.Subscribe<Game1Completing>(OnLevelEnded);
        signalBus.Subscribe<Game1Started>(OnLevelStarted);
        letterPicker.OnBucketWordGuessed += OnBucketWord;
        letterPicker.OnCorrectWordGuessed += OnCorrectWord;
        letterPicker.OnWrongWordSelected += OnWrongWord;
        wordBucket.OnHintUsed += OnHintUsed;
        letterPicker.OnApplicationPaused += OnPaused;
        letterPicker.OnSingleWrongWordInRow += OnWrongWordInRow;
        letterPicker.OnDifferentWrongWordsInRow += OnWrongWordsInRow;
        gridController.OnBoardShuffled += OnShuffled;
    }

    protected override void Unsubscribe()
    {
        signalBus.TryUnsubscribe<Game1Completing>(OnLevelEnded);
        signalBus.TryUnsubscribe<Game1Started>(OnLevelStarted);
        letterPicker.OnBucketWordGuessed -= OnBucketWord;
        letterPicker.OnCorrectWordGuessed -= OnCorrectWord;
        letterPicker.OnWrongWordSelected -= OnWrongWord;
        wordBucket.OnHintUsed -= OnHintUsed;
        letterPicker.OnApplicationPaused -= OnPaused;
        letterPicker.OnSingleWrongWordInRow -= OnWrongWordInRow;
        letterPicker.OnDifferentWrongWordsInRow -= OnWrongWordsInRow;
        gridController.OnBoardShuffled -= OnShuffled;
    }

    /// <summary>
    /// RealKillSoak searches the journal for this exact event name and reads "level" and
    /// "hintsAmount" as integers, so renaming any of them breaks that run.
    /// </summary>
    private void OnLevelStarted() => Send("LevelStarted", OfLevelAndType.Add("hintsAmount", wordBucket.BucketInfo.hintsAmount));

    /// <summary>
    /// The completing signal is its only source, so the result is a constant. The lazy time counter
    /// is first needed here, not when the router is built.
    /// </summary>
    private void OnLevelEnded() => Send("LevelEnded", OfLevelAndType
        .Add("result", "win")
        .Add("playTime", timeCounterController.Value.GamePlayTimeCounter.Time)
        .Add("totalTime", timeCounterController.Value.TotalTimeCounter.Time)
        .Add("totalAttempts", letterPicker.TotalWordsSelected)
        .Add("wrongWordsSequence", letterPicker.WrongWords));

    private void OnBucketWord(string word) => Send("bucketWord", OfLevel.Add("word", word));

    private void OnCorrectWord(string word) => Send("correctWord", OfLevel.Add("word", word));

    private void OnWrongWord(string word) => Send("wrongWord", OfLevel.Add("word", word));

    private void OnHintUsed() => Send("hintUsed", OfLevel);

    private void OnPaused(string words) => Send("wrongWordsPaused", OfLevel.Add("words", words));

    private void OnWrongWordInRow(string word, int count) =>
        Send("wrongWordInRow", OfLevel.Add("word", word).Add("count", count));

    private void OnWrongWordsInRow(int count) => Send("diffWrongWordsInRow", OfLevel.Add("count", count));

    /// <summary>
    /// The moves belong to the event's signature but are not reported.
    /// </summary>
    private void OnShuffled(IReadOnlyList<ShiftedLetterPos> moves) => Send("shuffle", OfLevel);
}
