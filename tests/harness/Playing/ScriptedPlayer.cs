using Game.Words.Blocks;
using Game.Words.Bucket;
using Game.Words.Cameras;
using Game.Words.Hud;
using Game.Words.Settings;
using Game.Words.Wall;
using Kestrune.Core.Collections;
using Kestrune.Data.Localization.Views;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Windows;
using Velmora.Shell.Levels;
using Velmora.Shell.Registry;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;
using Velmora.Shell.Windows;

namespace Game.Harness.Playing;

/// <summary>
/// Plays the word game through the whole application. It may look at anything, but acts by pointer events alone.
/// </summary>
public sealed class ScriptedPlayer(TestGame game, int seed = 1)
{
    private readonly Random random = new(seed);



    public int Level => game.Resolve<ILevelProvider>().CurrentLevelNumber;

    public TestGame Game => game;

    public WordsHolder Words => Resolve<WordsHolder>();

    public WordBucketInfo Bucket => Resolve<WordBucket>().BucketInfo;

    public BlocksHolder Wall => Resolve<IProvider<BlocksHolder>>().Instance!;

    public IEnumerable<LetterBlock> Blocks => Wall.LetterBlocks.Where(block => block.IsShown);

    /// <summary>Whether a level is in play, its blocks stand still, and a swipe would be heard.</summary>
    public bool CanSwipe => game.Resolve<LevelStage>().IsInPlay
        && game.Resolve<IInputProvider>().IsEnabled
        && !Resolve<LettersMover>().IsMoving
        && Blocks.All(block => block.SceneObject.LocalPosition == Wall.GetRestPosition(block.ArrayPos));

    /// <summary>Starts a game and plays until the first swipe is possible, on the saved level or on another.</summary>
    public static ScriptedPlayer Start(TestGame game, int? level = null, int seed = 1)
    {
        var player = new ScriptedPlayer(game.StepUntilGameScene(), seed);
        if (level is { } number)
        {
            game.Resolve<ILevelProvider>().MoveToNextLevel(number);
        }

        player.GetIntoPlay();
        return player;
    }

    /// <summary>A service of the current slot.</summary>
    public T Resolve<T>() => game.Resolve<LevelGameProvider>().CurrentLevelGame.Container.Resolve<T>();

    public T? Window<T>()
        where T : Window => Resolve<UiBuilder>().GetWindowIfOpen<T>();

    public T AwaitWindow<T>()
        where T : Window
    {
        game.StepUntil(() => Window<T>() is not null, what: $"{typeof(T).Name} is open");
        return Window<T>()!;
    }

    /// <summary>Presses the way on of whichever window stands before the next level, until that level can be played.</summary>
    public void GetIntoPlay() => game.StepUntil(() => CanSwipe || PressOn(), what: "a level can be played");

    /// <summary>Finds the level's words in a random order. The level is left to its celebration.</summary>
    public void FindAllWords()
    {
        while (Words.HasUnselectedWords())
        {
            FindWord();
        }
    }

    /// <summary>Finishes the current level and goes on until the next can be played.</summary>
    public void FinishLevel()
    {
        GetIntoPlay();
        FindAllWords();
        GetIntoPlay();
    }

    /// <summary>
    /// Like <see cref="FinishLevel"/>, with wrong words, bonus words and hints on the way, and checks each wall.
    /// </summary>
    public void FinishLevelWithDetours()
    {
        GetIntoPlay();
        Action[] detours = [() => SwipeWrongWord(), () => FindBonusWord(), () => FindBonusWord(), () => UseHint(), () => { }];
        while (Words.HasUnselectedWords())
        {
            CheckWall();
            detours[random.Next(detours.Length)]();
            FindWord();
        }

        GetIntoPlay();
    }

    /// <summary>Swipes a readable word, the given one or any, and waits for the wall to come to rest.</summary>
    public string FindWord(string? word = null)
    {
        game.StepUntil(() => CanSwipe);
        var choices = Words.SelectableWords
            .Where(each => (word is null || each.word == word) && !BlockAt(each.GetCell(0)).isLocked)
            .ToList();
        var chosen = choices[random.Next(choices.Count)];
        Swipe(chosen.GetCell(0), chosen.GetCell(chosen.word.Length - 1));
        if (Words.SelectableWords.Any(each => each.word == chosen.word))
        {
            game.Log.ThrowOnErrors();
            throw new InvalidOperationException($"Level {Level}: the swipe did not find {chosen}.");
        }

        game.StepUntil(() => CanSwipe || !Words.HasUnselectedWords());
        return chosen.word;
    }

    /// <summary>Swipes a dictionary word that is no answer and not yet in the bucket. Null if the wall has none.</summary>
    public string? FindBonusWord()
    {
        var (dictionary, bucket) = (Resolve<VocabulariesSettings>(), Resolve<WordBucket>());
        return SwipeAny(word => dictionary.CheckWord(word) && !bucket.IsWordInBucket(word));
    }

    /// <summary>Swipes two or more letters that are no word at all.</summary>
    public string? SwipeWrongWord() => SwipeAny(word => !Resolve<VocabulariesSettings>().CheckWord(word));

    /// <summary>Clicks the hint button and waits for its sparks to land. False if the button cannot be clicked.</summary>
    public bool UseHint()
    {
        var button = AwaitWindow<Game1GameWindow>().HintButton.SceneObject.Get<Button>();
        if (!button.IsClickable())
        {
            return false;
        }

        game.Click(button);
        game.StepSeconds(0.6f);
        return true;
    }

    public void Swipe(Vector2Int from, Vector2Int to) => game.Drag(OnScreen(from), OnScreen(to));

    public LetterBlock BlockAt(Vector2Int cell) => Wall.GetLetterBlockByCoords(cell.X, cell.Y)!;

    public Vector2 OnScreen(Vector2Int cell) => Resolve<BlocksCameraHolder>().ToScreen(Wall.GetAnchor(cell).Position);

    /// <summary>
    /// Fails unless every block shows its cell's letter, in the right look, on its anchor and within the wall's bounds.
    /// </summary>
    public void CheckWall()
    {
        var (board, camera) = (Resolve<GridController>().Board, Resolve<BlocksCameraHolder>());
        var bounds = SceneDirector.Find<BoardBounds>()!.UiRect;
        var half = new Vector3(0.49f, 0.49f, 0);
        foreach (var block in Blocks)
        {
            var (cell, position) = (block.ArrayPos, block.SceneObject.Position);
            if (block != BlockAt(cell) || block.GetLetter()[0] != board[cell.X, cell.Y] || block.IsCurrentlySelected
                || Vector3.Distance(position, Wall.GetAnchor(cell).Position) > 0.001f
                || !bounds.ContainsScreenPoint(camera.ToScreen(position - half))
                || !bounds.ContainsScreenPoint(camera.ToScreen(position + half)))
            {
                throw new InvalidOperationException(
                    $"Level {Level}: the block {block.GetLetter()} at {cell} is out of place in {board}.");
            }
        }
    }

    // Always false, to serve within a condition.
    private bool PressOn()
    {
        if (SceneDirector.Find<LocalizationSwitchPanel>() is not null)
        {
            // On its dimmer.
            game.Click(new Vector2(20, 960));
        }

        var window = Resolve<UiBuilder>().CurrentWindows.FindLast(open => open is not GameWindow);

        // The way on is each window's widest button.
        var wayOn = window?.SceneObject.FindAllInChildren<Button>().MaxBy(button => button.UiRect.Size.X);
        if (wayOn is { UiRect.Size.X: > 300 } && wayOn.IsClickable())
        {
            game.Click(wayOn);
        }

        return false;
    }

    private string? SwipeAny(Func<string, bool> isWanted)
    {
        game.StepUntil(() => CanSwipe);
        var runs = StraightRuns().Where(run => !Words.Words.Contains(run.Word) && isWanted(run.Word)).ToList();
        if (runs.Count == 0)
        {
            return null;
        }

        var (word, from, to) = runs[random.Next(runs.Count)];
        Swipe(from, to);
        return word;
    }

    /// <summary>Every straight run of two or more free blocks, in each of the four directions, with its letters.</summary>
    public IEnumerable<(string Word, Vector2Int From, Vector2Int To)> StraightRuns()
    {
        Vector2Int[] directions = [new(1, 0), new(-1, 0), new(0, 1), new(0, -1)];
        var starts = from block in Blocks where !block.isLocked from way in directions select (block, way);
        foreach (var (first, way) in starts)
        {
            var word = first.GetLetter();
            for (var cell = first.ArrayPos + way; Wall.GetLetterBlockByCoords(cell.X, cell.Y) is { } next; cell += way)
            {
                word += next.GetLetter();
                yield return (word, first.ArrayPos, cell);
            }
        }
    }
}
