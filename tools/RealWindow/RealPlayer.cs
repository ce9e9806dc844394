using System.Diagnostics;
using Game.Harness;
using Game.Harness.Playing;
using Game.Words.Bucket;
using Game.Words.Hud;
using Game.Words.Settings;
using Game.Words.Windows.Reward;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Windows;
using Velmora.Shell.Windows;

namespace Game.Tools.RealWindow;

/// <summary>
/// Plays the real game by pointer. It knows where the words lie from a shadow: the same game on the test host, started
/// from a copy of the real one's data folder and fed the same moves, which it makes first. The game's rules are
/// deterministic, so the two walls stay alike; each move is made on the real game again and again until its log says
/// that it was heard, since the game ignores the pointer while blocks fall or a window opens.
/// </summary>
public sealed class RealPlayer : IDisposable
{
    private const string FoundLine = "Found an existing word";
    private const string BucketLine = "Guessed a new word from another level";
    private const string GameWindowLine = "loading UI/GameWindow";
    private const string RewardWindowLine = "loading UI/RewardWindow";

    // Long enough for a busy machine to hear a move and say so, before it is made again.
    private static readonly TimeSpan Hearing = TimeSpan.FromSeconds(1);

    private readonly RealGame game;
    private readonly TemporaryFolder shadowData;
    private readonly TestGame shadow;
    private readonly ScriptedPlayer player;
    private bool isInLevel;

    // The shadow's time when it made the last move; on the real clock, when the real game heard that move, and when it
    // should have come as far as the shadow before the next.
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private DateTimeOffset shadowMovedAt;
    private TimeSpan heardAt;
    private TimeSpan dueAt;

    private RealPlayer(RealGame game, TemporaryFolder shadowData)
    {
        this.game = game;
        this.shadowData = shadowData;
        // It shares the machine with the game that is timed, so it does no more than it must.
        shadow = new TestGame(new TestHost { DataFolder = shadowData.Path, ChecksDrawing = false });
        player = new ScriptedPlayer(shadow.StepUntilGameScene());
        shadowMovedAt = shadow.Host.Clock.GetUtcNow();
    }

    /// <summary>The level that the game stands on, or is about to enter.</summary>
    public int Level => player.Level;

    /// <summary>The shadow of the game, stepped as far as the last move.</summary>
    public ScriptedPlayer Shadow => player;

    /// <summary>
    /// Starts a shadow once and drops it, before any real game is launched. The first shadow of a run compiles the whole game
    /// in this process, which takes the machine from under the launch that is being timed.
    /// </summary>
    public static void WarmUp()
    {
        using var folder = new TemporaryFolder();
        using var shadow = new TestGame(new TestHost { DataFolder = folder.Path, ChecksDrawing = false });
        _ = new ScriptedPlayer(shadow.StepUntilGameScene());
    }

    /// <summary>Follows the game from the state that its data folder holds. Call it before the first move of a run.</summary>
    public static RealPlayer Attach(RealGame game)
    {
        var copy = new TemporaryFolder();
        try
        {
            // All but the hold on the folder, which the real game keeps.
            var files = Directory.EnumerateFiles(game.DataFolder);
            foreach (var file in files.Where(file => !file.EndsWith(".lock", StringComparison.Ordinal)))
            {
                File.Copy(file, copy.PathOf(Path.GetFileName(file)));
            }

            return new RealPlayer(game, copy);
        }
        catch
        {
            copy.Dispose();
            throw;
        }
    }

    /// <summary>From the home window into the level, until a swipe would be heard.</summary>
    public void EnterLevel() => PressOn(typeof(HomeWindow));

    /// <summary>Swipes one of the level's readable words. True if it was the last.</summary>
    public bool FindWord()
    {
        StepUntilPlayable();
        var word = player.Words.SelectableWords.First(each => !player.BlockAt(each.GetCell(0)).isLocked);
        var (from, to) = (player.OnScreen(word.GetCell(0)), player.OnScreen(word.GetCell(word.word.Length - 1)));
        BeforeShadowMove();
        player.FindWord(word.word);
        Until(FoundLine, () => game.Swipe(from, to), $"the word {word.word}");
        return !player.Words.HasUnselectedWords();
    }

    /// <summary>Swipes a dictionary word that is no answer and not in the bucket yet. Null if the wall has none.</summary>
    public string? FindBucketWord()
    {
        StepUntilPlayable();
        var (dictionary, bucket) = (player.Resolve<VocabulariesSettings>(), player.Resolve<WordBucket>());
        var runs = player.StraightRuns().Where(run => !player.Words.Words.Contains(run.Word)
            && dictionary.CheckWord(run.Word) && !bucket.IsWordInBucket(run.Word));
        if (runs.FirstOrDefault() is not { Word: not null } chosen)
        {
            return null;
        }

        var (from, to) = (player.OnScreen(chosen.From), player.OnScreen(chosen.To));
        BeforeShadowMove();
        player.Swipe(chosen.From, chosen.To);
        if (!bucket.IsWordInBucket(chosen.Word))
        {
            // A tutorial level takes no bucket words.
            CatchUp(TimeSpan.Zero);
            game.Swipe(from, to);
            return null;
        }

        Until(BucketLine, () => game.Swipe(from, to), $"the bucket word {chosen.Word}");
        return chosen.Word;
    }

    /// <summary>Presses the hint button. False if it cannot be pressed or has no hint to give.</summary>
    public bool UseHint()
    {
        StepUntilPlayable();
        var button = player.Window<Game1GameWindow>()?.HintButton.SceneObject.Get<Button>();
        if (button is null || !button.IsClickable() || player.Bucket.hintsAmount == 0)
        {
            return false;
        }

        var (position, hints) = (button.UiRect.ScreenCenter(), player.Bucket.hintsAmount);
        BeforeShadowMove();
        player.UseHint();
        if (player.Bucket.hintsAmount == hints)
        {
            return false;
        }

        var used = HintsUsed();
        CatchUp(TimeSpan.Zero);
        game.WaitUntil(
            () =>
            {
                game.Click(position);
                return Heard(WaitBriefly(() => HintsUsed() > used));
            },
            "the hint");
        return true;
    }

    /// <summary>Presses on a readable word and moves part of the way along it, without letting go.</summary>
    public void BeginSwipe()
    {
        StepUntilPlayable();
        var word = player.Words.SelectableWords.First(each => !player.BlockAt(each.GetCell(0)).isLocked);
        var (from, to) = (player.OnScreen(word.GetCell(0)), player.OnScreen(word.GetCell(word.word.Length - 1)));

        // Nothing in the log tells that a press was heard, so the real game is given some time more.
        CatchUpWithShadow(Hearing);
        game.MoveTo(from);
        game.Press();
        game.MoveTo(Vector2.Lerp(from, to, 0.5f));
    }

    /// <summary>From the completed level's window, through a gift and its reward window, into play in the next level.</summary>
    public void ContinueFromCompleted() => PressOn(typeof(LevelCompletedWindow), typeof(RewardWindow));

    /// <summary>Enters the level if the home window is up, finds all its words, and goes on into the next.</summary>
    public void PlayLevel()
    {
        if (!isInLevel)
        {
            EnterLevel();
        }

        while (!FindWord())
        {
        }

        ContinueFromCompleted();
        shadow.Host.ForgetRecords();
    }

    public void Dispose()
    {
        shadow.Dispose();
        shadowData.Dispose();
    }

    // The real game needs as long as the shadow went on from its last move, counted from when the real one heard it.
    private void BeforeShadowMove()
    {
        var now = shadow.Host.Clock.GetUtcNow();
        dueAt = heardAt + (now - shadowMovedAt);
        shadowMovedAt = now;
    }

    // Until the real game should stand where the shadow stands now.
    private void CatchUpWithShadow(TimeSpan extra)
    {
        dueAt = heardAt + (shadow.Host.Clock.GetUtcNow() - shadowMovedAt);
        CatchUp(extra);
    }

    private void CatchUp(TimeSpan extra)
    {
        var wait = dueAt + extra - clock.Elapsed;
        if (wait > TimeSpan.Zero)
        {
            Thread.Sleep(wait);
        }
    }

    private bool Heard(bool isHeard)
    {
        heardAt = isHeard ? clock.Elapsed : heardAt;
        return isHeard;
    }

    private static bool WaitBriefly(Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition() && watch.Elapsed < Hearing)
        {
            Thread.Sleep(20);
        }

        return condition();
    }

    // Presses the way on of each window until the next level can be played.
    private void PressOn(params Type[] windows)
    {
        var rewardsBefore = game.CountLogged(RewardWindowLine);
        (Window Window, Button Button)? wayOn =
            StepUntilWayOn() ?? throw game.Failure($"Level {Level}: no window stands before the level.");
        while (wayOn is var (window, button))
        {
            if (!windows.Any(type => type.IsInstanceOfType(window)))
            {
                throw game.Failure($"Level {Level}: {window.GetType().Name} is open, not {windows[0].Name}.");
            }

            if (window is RewardWindow)
            {
                game.WaitForLog(RewardWindowLine, rewardsBefore + 1);
            }

            var (position, levels, rewards) =
                (button.UiRect.ScreenCenter(), game.CountLogged(GameWindowLine), game.CountLogged(RewardWindowLine));
            BeforeShadowMove();
            shadow.Click(button);
            var next = StepUntilWayOn();
            if (next?.Window == window)
            {
                game.Click(position);
            }
            else
            {
                var (line, before) = next is { Window: RewardWindow } ? (RewardWindowLine, rewards) : (GameWindowLine, levels);
                Until(line, before, () => game.Click(position), $"the way on of {window.GetType().Name}");
            }

            wayOn = next;
        }

        isInLevel = true;
        CatchUpWithShadow(TimeSpan.Zero);
    }

    private (Window Window, Button Button)? StepUntilWayOn()
    {
        shadow.StepUntil(() => player.CanSwipe || WayOn() is not null, what: "a level or a way on");
        return WayOn();
    }

    private Window? CurrentWindow() => player.Resolve<UiBuilder>().CurrentWindows.FindLast(open => open is not GameWindow);

    // The way on is each window's widest button, once it can be pressed.
    private (Window Window, Button Button)? WayOn()
    {
        var window = CurrentWindow();
        var button = window?.SceneObject.FindAllInChildren<Button>().MaxBy(each => each.UiRect.Size.X);
        return window is not null && button is { UiRect.Size.X: > 300 } && button.IsClickable() ? (window, button) : null;
    }

    // Until a swipe would be heard, or the level is over.
    private void StepUntilPlayable()
    {
        var seconds = 0f;
        while (!player.CanSwipe && player.Words.HasUnselectedWords())
        {
            if (seconds > 30)
            {
                throw game.Failure($"Level {Level}: the shadow still cannot swipe after {seconds} s.");
            }

            shadow.Step();
            seconds += TestEngine.FrameSeconds;
        }
    }

    private void Until(string line, Action move, string what) => Until(line, game.CountLogged(line), move, what);

    // Makes the move until the game has logged the line once more than it had.
    private void Until(string line, int before, Action move, string what)
    {
        CatchUp(TimeSpan.Zero);
        game.WaitUntil(
            () =>
            {
                move();
                return Heard(WaitBriefly(() => game.HasLogged(line, before + 1)));
            },
            $"level {Level} to hear {what}");
    }

    private int HintsUsed()
    {
        var journal = Path.Combine(game.DataFolder, "analytics.jsonl");
        return File.Exists(journal)
            ? File.ReadLines(journal).Count(line => line.Contains("\"hintUsed\"", StringComparison.Ordinal))
            : 0;
    }
}
