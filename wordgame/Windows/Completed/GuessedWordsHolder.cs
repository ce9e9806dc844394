using Game.Words.Answers;
using Game.Words.Signals;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Windows;
using Velmora.Shell.Registry;
using Velmora.Shell.Tracking;

namespace Game.Words.Windows.Completed;

/// <summary>Keeps the plates of a won level's words on the screen between the game window and the completed window.</summary>
public sealed class GuessedWordsHolder(SignalBus signalBus, LevelStage levelStage) : IInitializable, IDisposable
{
    private readonly List<GuessedWord> guessedWords = [];

    [Inject]
    public IProvider<WordsIndicator> WordsIndicator { get; private set; } = null!;

    [Inject]
    public UiBuilder Game1UiBuilder { get; private set; } = null!;

    /// <summary>The plates that belong to no window just now.</summary>
    public IReadOnlyList<GuessedWord> GuessedWords => guessedWords;

    /// <summary>The world height of the answer grid's middle.</summary>
    public float GuessedWordsContainerYCenter { get; private set; }

    public void Initialize()
    {
        signalBus.Subscribe<Game1Completing>(TakeWords);
        levelStage.Ended += DestroyWords;
    }

    public void Dispose()
    {
        signalBus.TryUnsubscribe<Game1Completing>(TakeWords);
        levelStage.Ended -= DestroyWords;
    }

    /// <summary>Gives the plates to a new parent, with which they will die. They stay where they are on the screen.</summary>
    public void HandOverTo(SceneObject parent)
    {
        guessedWords.ForEach(word => word.SceneObject.SetParent(parent, keepWorldPose: true));
        guessedWords.Clear();
    }

    private void TakeWords()
    {
        DestroyWords();
        if (WordsIndicator.Instance is not { IsAlive: true } grid || Game1UiBuilder.CurrentWindows is not [var window, ..])
        {
            return;
        }

        guessedWords.AddRange(grid.GuessedWords.Values);
        guessedWords.ForEach(word => word.SceneObject.SetParent(window.SceneObject.Parent, keepWorldPose: true));
        GuessedWordsContainerYCenter = grid.YCenter;
    }

    private void DestroyWords()
    {
        guessedWords.ForEach(static word => word.SceneObject.Destroy());
        guessedWords.Clear();
    }
}
