/*
 * Plays the second game's slot from outside, through its windows and level signals. The first test
 * runs the whole application with one configured level and alternates between clicking a window's
 * button and firing a slot event, each step relying on the window the last one led to. The second
 * wires a Game2Input by hand to a signal bus of its own and drags while no level view can be
 * found.
 */
using Game.Harness;
using Game.Tests.Services;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Gestures;
using Kestrune.Interface.Windows;
using Velmora.Shell.Areas;
using Velmora.Shell.Levels;
using Velmora.Shell.SecondGame.Characters;
using Velmora.Shell.SecondGame.Signals;
using Velmora.Shell.SecondGame.Slot;
using Velmora.Shell.SecondGame.Windows;
using Velmora.Shell.Slots;

namespace Game.Tests.Shell;

public sealed class SecondGameTests
{
    [Fact]
    public void The_second_slot_runs_from_home_through_won_and_lost_levels_with_one_character()
    {
        using var game = new TestGame(new TestHost()
            .WithFile("Configs/levels_order.json", """{ "TutorialLevelsOrder": [], "MainLevelsOrder": ["second"] }""")
            .WithFile("Configs/level_all.json", """
                [{ "LevelId": "second", "LevelGames": [{ "gameID": "Game2", "sceneId": "Level_Game1_49" }] }]
                """)).StepUntilGameScene();
        var slot = game.Resolve<LevelGameProvider>().CurrentLevelGame;

        PressOnIn<Game2HomeWindow>();
        game.Drag(new Vector2(200, 900), new Vector2(800, 900));
        slot.FireLevelCompleting();
        PressOnIn<Game2LevelCompletedWindow>();
        PressOnIn<Game2HomeWindow>();
        slot.FireLevelFailing();
        PressOnIn<Game2LevelFailedWindow>();
        PressOnIn<Game2HomeWindow>();
        slot.FireLevelRestarting();
        PressOnIn<Game2HomeWindow>();
        game.StepSeconds(1);

        // Of the three rounds, the completed one raises the number from 1 to 2; the failed and the
        // restarted one leave it alone.
        Assert.Equal(2, game.Resolve<ILevelProvider>().CurrentLevelNumber);
        Assert.IsType<Game2GameWindow>(Assert.Single(SceneDirector.FindAll<Window>()));
        Assert.Equal(Game2States.Idle, Assert.Single(SceneDirector.FindAll<Game2StateMachine>()).State);

        void PressOnIn<T>()
            where T : Window
        {
            // Waits for the window to open and for its button to accept clicks; a window that is
            // not open yet gives null and counts as not ready. The button is looked up anew on
            // each try, because the same kind of window is opened several times in this test.
            game.StepUntil(() => WayOn() is { } button && button.IsClickable(), what: $"{typeof(T).Name} can be clicked");
            game.Click(WayOn()!);

            Button? WayOn() => slot.UiBuilder.GetWindowIfOpen<T>()?.SceneObject.FindInChildren<Button>();
        }
    }

    [Fact]
    public void A_drag_in_the_second_slot_moves_no_character_while_its_level_view_is_not_found()
    {
        using var game = ServicesGame.Create().StepUntilAtRest();
        var input = game.Resolve<IInputProvider>();
        // This bus belongs to a new container, apart from the running game, so the input object
        // hears the signals that the test fires here.
        var signals = new Container().SignalBus;
        signals.Declare<Game2Started>();
        signals.Declare<Game2Ending>();
        new Game2Input(input, signals, new LevelViewProvider<Game2LevelView>(null!)).Initialize();
        // The level is started before the drag, so the drag reaches an input object that takes
        // play to be running.
        signals.Fire<Game2Started>();

        input.Enable();
        game.Drag(new Vector2(200, 900), new Vector2(800, 900));

        Assert.Empty(game.Log.TakeErrors());
    }
}
