/*
 * Exercises the window builder and the windows it makes on a Desk, which holds the UI root, the
 * templates by path, a log and a clock moved by hand. Most tests open a DiaryWindow, close or
 * disturb it, and then read its Diary of life-cycle steps, the builder's CurrentWindows or the
 * children of the windows' parent. Closing has two stages that the tests keep apart: a window
 * leaves CurrentWindows when it starts to close, and its object is destroyed later. The last test
 * also renders frames to see whether opening a window makes new pictures.
 */
using Game.Harness;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Windows;
using SkiaSharp;

namespace Game.Tests.Interface.Windows;

public sealed class WindowTests
{
    [Fact]
    public void A_builder_looks_in_its_own_folder_first_and_accepts_a_subclass_on_the_template()
    {
        // IsType demands the exact type, so each result tells which template was used: SlotWindow
        // can come from the Slot folder alone, DiaryWindow from the plain path alone. The Common
        // template has no window on it.
        using var desk = new Desk(
            ("Slot/UI/DiaryWindow", "<Rect><SlotWindow /></Rect>"),
            ("Common/UI/DiaryWindow", "<Rect />"),
            ("UI/DiaryWindow", "<Rect><DiaryWindow /></Rect>"));

        Assert.IsType<SlotWindow>(new SlotBuilder().CreateWindow<DiaryWindow>(UiRootType.Local));
        Assert.IsType<DiaryWindow>(desk.Open());
        // The log names the path without a folder, and one line is expected for each of the two
        // windows created.
        Assert.Equal(2, desk.Log.Lines.Count(line => line == "loading UI/DiaryWindow"));
    }

    [Fact]
    public void A_missing_root_or_template_is_an_error_that_creates_nothing()
    {
        using var desk = new Desk();

        var noRoot = Assert.Throws<InvalidOperationException>(() => desk.Builder.CreateWindow<InfoPopUp>(UiRootType.Global));
        // The background is requested as well, so the empty parent checked below shows that a
        // missing template leaves no stray background behind.
        var noTemplate = Assert.Throws<WindowNotFoundException>(() => desk.Open(withBackground: true));

        Assert.Equal("Can not find UiRoot of type Global", noRoot.Message);
        Assert.Equal("Can't find window prefab for: DiaryWindow", noTemplate.Message);
        Assert.Empty(desk.Root.WindowsParent.Children);
    }

    [Fact]
    public void Without_a_fader_a_window_opens_and_closes_within_the_calls()
    {
        using var desk = Desk.WithWindow();

        var window = desk.Open(new InfoPopUpOptions { Text = "news" });
        window.Close();

        // The whole sequence is there before any step has run, and the options are prepared after
        // "opened" and the hook. Only the destruction of the object waits for the next step.
        Assert.Equal(["opening", "opened", "hook", "prepare news", "before", "closing", "closed"], window.Diary);
        desk.Step();
        Assert.False(window.IsAlive);
    }

    [Fact]
    public void A_window_is_tracked_until_it_starts_closing_or_is_destroyed_and_a_static_one_never_closes()
    {
        // The fader makes closing take time, so the first window is still fading when the list is
        // read. It must be gone from the list already.
        using var desk = Desk.WithWindow("<BottomUpFader />");
        var (closed, destroyed, stays, newest) = (desk.Open(), desk.Open(), desk.Open(), desk.Open());
        stays.staysOpen = true;

        closed.Close();
        // Destroyed without a Close call, so the builder has to notice the loss by itself.
        destroyed.SceneObject.DestroyNow();
        stays.Close();

        Assert.Equal([stays, newest], desk.Builder.CurrentWindows);
        // Asking for the base type matches both remaining windows, and the one opened first is
        // returned.
        Assert.Same(stays, desk.Builder.GetWindowIfOpen<Window>());
    }

    [Fact]
    public void A_window_is_still_tracked_in_its_closing_hook_and_closes_even_if_that_fails()
    {
        using var desk = Desk.WithWindow();
        var window = desk.Open();
        // The message is built as the hook runs, so the count it carries is that of the closing
        // moment: "1 open" shows the window still in the list.
        window.ClosingHook = () => throw new InvalidOperationException($"{desk.Builder.CurrentWindows.Count} open");

        window.Close();

        Assert.Contains("1 open", Assert.Single(desk.Log.TakeErrors()));
        Assert.Equal("closed", window.Diary[^1]);
        Assert.Empty(desk.Builder.CurrentWindows);
    }

    [Fact]
    public void Options_of_the_wrong_type_are_an_error_and_show_nothing()
    {
        using var desk = Desk.WithWindow();

        // The error goes to the log instead of being thrown, so Open still returns a window. Its
        // diary is empty because the check comes before even the "opening" step.
        var window = desk.Open(new OtherOptions());

        Assert.EndsWith("options must have type InfoPopUpOptions but have OtherOptions", Assert.Single(desk.Log.TakeErrors()));
        Assert.Empty(window.Diary);
    }

    [Fact]
    public void The_background_lies_behind_its_window_closes_it_and_goes_with_it()
    {
        using var desk = Desk.WithWindow();
        var (older, window) = (desk.Open(), desk.Open(withBackground: true));

        // A click on the window must not fall through to the background behind it. The click at
        // (1, 1) misses the window and meets the background, which closes it.
        desk.Click(window);
        Assert.True(window.IsAlive);
        desk.Click(Vector2.One);

        // The background would count as a child too, so this equality shows that it left together
        // with its window and that the older window was untouched.
        Assert.Equal([older.SceneObject], desk.Root.WindowsParent.Children);
    }

    [Fact]
    public void An_info_pop_up_shows_each_text_once_and_closes_in_real_time()
    {
        using var desk = new Desk();
        // With scaled time standing still, a pop-up that counted game time would never close.
        Time.Scale = 0;

        // Three calls give two pop-ups, because "Saved" is already on show when it is asked for
        // again. They must still be open after 2.9 s and gone after 3.1 s.
        Array.ForEach(["Saved", "Saved", "Loaded"], desk.Builder.ShowInfoPopUp);
        desk.StepSeconds(2.9f);
        Assert.Equal(["Saved", "Loaded"], desk.Root.PopUpsParent.FindAllInChildren<Text>().Select(text => text.Value));
        Assert.Equal(2, desk.Builder.CurrentWindows.Count);

        desk.StepSeconds(0.2f);
        Assert.False(desk.Builder.IsAnyWindowsOpened);
    }

    [Fact]
    public void A_following_pop_up_stays_over_its_anchor_and_closes_when_that_is_gone()
    {
        using var desk = new Desk(("UI/BeaconPopUp", "<Rect><BeaconPopUp /></Rect>"));
        var beacon = new Beacon { Anchor = new Vector3(0, 0, 10) };
        var popUp = desk.Builder.CreateWindow<BeaconPopUp>(UiRootType.Local);
        popUp.Init(beacon);

        // The anchor is computed from a screen point at depth 10, so projecting it back must put
        // the pop-up's centre on (100, 1500), within a tenth of a unit.
        beacon.Anchor = Camera.Main!.ScreenToWorld(new Vector3(100, 1500, 10));
        desk.Step();
        Assert.Equal(0, Vector2.Distance(new Vector2(100, 1500), popUp.UiRect.ScreenCenter()), 0.1f);

        // A null anchor means that the followed thing is gone, and one step is enough for the
        // pop-up to close itself.
        beacon.Anchor = null;
        desk.Step();
        Assert.False(popUp.IsAlive);
    }

    [Fact]
    public void An_opener_opens_its_window_on_a_click()
    {
        using var desk = Desk.WithWindow();
        var container = new Container();
        container.Bind<UiBuilder>().FromInstance(desk.Builder);
        var button = new UiRect("button", desk.Root.WindowsParent) { Size = new Vector2(100) };
        button.Add<Button>();
        // The button is built in code, so the opener gets its builder by an explicit injection
        // from a container that binds nothing else.
        container.Inject(button.Add<DiaryOpener>());

        desk.Click(button);

        Assert.IsType<DiaryWindow>(Assert.Single(desk.Builder.CurrentWindows));
    }

    /// <summary>
    /// Covers three ways in which a picture could be missed by warming: it is drawn under a 0.6
    /// scale, cut into slices, or sits on an object that is inactive at first.
    /// </summary>
    [Fact]
    public void A_window_whose_pictures_were_warmed_makes_none_as_it_opens_scaled_sliced_or_shown_later()
    {
        using var desk = new Desk(("UI/DiaryWindow", """
            <Rect stretch="0"><DiaryWindow />
              <Rect id="card" size="700 500" scale="0.6">
                <Image picture="Common/Pictures/Panel" mode="Sliced" />
                <Rect id="trophy" size="400 360" active="false"><Image picture="Common/Pictures/SoftGlow" /></Rect>
              </Rect>
            </Rect>
            """));
        using var renderer = new Renderer();
        using var screen = new SKBitmap(540, 960);
        using var canvas = new SKCanvas(screen);
        // Steps the game, then paints only when the renderer says there is something to paint.
        void Frame()
        {
            desk.Step();
            if (renderer.Prepare(screen.Info.Rect))
            {
                renderer.Paint(canvas, keepsPixels: true);
            }
        }

        Frame();
        desk.Builder.WarmPictures<DiaryWindow>();
        Frame();
        // Finishes the queued work, so that the count taken next is a settled baseline. A picture
        // made later would be queued and raise it.
        desk.Host.Background.RunPending();
        var made = desk.Host.Background.QueuedCount;

        var window = desk.Open();
        // Switched on only after the opening; its picture must have been warmed although the
        // object was inactive in the template.
        window.SceneObject.Hierarchy().Find(member => member.Name == "trophy")!.IsActive = true;
        for (var i = 0; i < 3; i++)
        {
            Frame();
        }

        Assert.Equal(made, desk.Host.Background.QueuedCount);
    }

    public sealed class SlotWindow : DiaryWindow;

    public sealed class BeaconPopUp : FollowingPopUp<Beacon>;

    /// <summary>
    /// Something to follow whose position the test can move or take away.
    /// </summary>
    public sealed class Beacon : IFolowee
    {
        public Vector3? Anchor { get; set; }
    }

    private sealed class DiaryOpener : WindowOpener<DiaryWindow>;

    private sealed class OtherOptions : IWindowOptions;

    /// <summary>
    /// Its folder is put before the template path, which gives "Slot/UI/DiaryWindow". It works with
    /// an empty container of its own.
    /// </summary>
    private sealed class SlotBuilder() : UiBuilder(new Container())
    {
        public override string Directory => "Slot/";
    }
}
