using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Core.Modules;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;
using Velmora.DebugTools.Logging;
using Velmora.DebugTools.Panel;
using Velmora.Shell.Slots;
using Velmora.Shell.Tracking;

namespace Game.Tools.Soak;

/// <summary>Works the game at random and waits for nothing. It aims some moves, or it would never see a level end.</summary>
internal sealed class Monkey(TestGame game, ScriptedPlayer player, Random random)
{
    private static readonly HostEventKind[] Interruptions =
        [HostEventKind.Paused, HostEventKind.Resumed, HostEventKind.FocusLost, HostEventKind.FocusGained];

    private static readonly Key[] HotKeys = [Key.C, Key.F, Key.R];
    private static readonly Key[] EditingKeys = [Key.Enter, Key.Escape, Key.Backspace, Key.Delete, Key.Left, Key.End];
    private static readonly string[] Typings = ["7", "42", "0", "-", "99999999999", "x", "1,5", " ", "<b>"];

    private int frames;
    private bool usesHotKeys;

    /// <summary>Plays at least so many frames, lets go of everything, and puts the debug tools away.</summary>
    public void Play(int count)
    {
        usesHotKeys = random.Next(3) == 0;
        ChangeDiskSpeed();
        for (frames = 0; frames < count;)
        {
            Act();
            Step(random.Next(3));
            game.Log.ThrowOnErrors();
        }

        game.Host.Background.IsHeld = false;
        game.Release(Vector2.Zero);
        game.Host.Send(new HostEvent(HostEventKind.Resumed));
        game.Host.Send(new HostEvent(HostEventKind.FocusGained));
        Step(1);

        // A stored time scale takes effect only now, if the round ended within the start-up.
        game.StepUntilGameScene();
        SceneDirector.FindAll<DebugConsole>().ForEach(console => console.Close());
        SceneDirector.Find<DebugPanel>()?.Close();
        Time.Scale = 1;

        // A hot key ends the level and leaves it at that: the way on is the panel's "Restart".
        if (usesHotKeys && BuildInfo.IsDebug)
        {
            game.Resolve<LevelGameProvider>().CurrentLevelGame.FireLevelRestarting();
        }
    }

    private void Act()
    {
        Action move = random.Next(100) switch
        {
            < 15 => () => Click(AnyPoint(), times: random.Next(1, 3)),
            < 40 => () => Click(AnyControl(), times: random.Next(1, 4)),
            < 50 => () => Flick(AnyPoint(), AnyPoint()),
            < 55 => () => Flick(AnyControl(), AnyPoint()),
            < 75 => SwipeOnWall,
            < 79 => () => game.Press(random.Next(2) == 0 ? AnyPoint() : AnyControl()),
            < 83 => () => game.MoveTo(AnyPoint()),
            < 86 => () => game.Release(AnyPoint()),
            < 87 => ChangeDiskSpeed,
            < 91 => () => game.Host.Send(new HostEvent(Any(Interruptions))),
            < 93 => () => game.Host.Send(new HostEvent(HostEventKind.WheelTurned) { Scroll = random.Next(-9, 10) }),
            < 97 => UseKeyboard,
            < 99 => () => Step(random.Next(40)),
            _ => () => game.Capture(width: 54).Dispose(),
        };
        move();
    }

    private void Click(Vector2 point, int times)
    {
        for (var i = 0; i < times; i++)
        {
            Flick(point, point);
            Step(random.Next(2));
        }
    }

    // Its events fall into one frame or into several.
    private void Flick(Vector2 from, Vector2 to)
    {
        game.Press(from);
        Step(random.Next(2));
        game.MoveTo(to);
        Step(random.Next(2));
        game.Release(to);
    }

    private void SwipeOnWall()
    {
        if (SceneDirector.Injector is null || !game.Resolve<LevelStage>().IsInPlay || player.Words.SelectableWords.Count == 0)
        {
            return;
        }

        var word = Any(player.Words.SelectableWords);
        var last = random.Next(3) == 0 ? word.word.Length - 1 : random.Next(word.word.Length);
        Flick(player.OnScreen(word.GetCell(0)), player.OnScreen(word.GetCell(last)));
    }

    private void ChangeDiskSpeed() => game.Host.Background.IsHeld = random.Next(3) == 0;

    private void UseKeyboard()
    {
        game.Host.Send(new HostEvent(HostEventKind.TextTyped) { Text = Any(Typings) });
        game.PressKeys(usesHotKeys && random.Next(4) == 0 ? [Key.Ctrl, Key.Alt, Any(HotKeys)] : [Any(EditingKeys)]);
    }

    private void Step(int count)
    {
        for (var i = 0; i < count; i++, frames++)
        {
            game.Step(random.Next(1, random.Next(4) == 0 ? 251 : 34) / 1000f);
        }
    }

    // Some fall beside the screen, as they do in a window with bars.
    private Vector2 AnyPoint() => new(random.Next(-50, 1130), random.Next(-50, 1970));

    private Vector2 AnyControl() =>
        SceneDirector.FindAll<Control>() is [_, ..] controls ? Any(controls).UiRect.ScreenCenter() : AnyPoint();

    private T Any<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
