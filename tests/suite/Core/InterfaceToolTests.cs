/*
 * Checks the interface helpers: safe area, stored switches, fades, touch lookup, screen rectangles
 * and icons. Most tests write a small piece of markup to the test host, instantiate it and compare
 * positions or states with values worked out from the screen size. Clicks and fades take effect
 * through the engine, which the tests share and step by hand.
 */
using Game.Harness;
using Kestrune.Core.Animation;
using Kestrune.Core.Modules;
using Kestrune.Core.Spatial;
using Kestrune.Core.Tools;
using Kestrune.Core.Ui;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Engine.Ui;
using Kestrune.Engine.World;

namespace Game.Tests.Core;

public sealed class InterfaceToolTests : IDisposable
{
    /// <summary>
    /// Half of 1080 by 1920, where an element without a position of its own sits.
    /// </summary>
    private static readonly Vector2 Middle = new(540, 960);

    /// <summary>
    /// The area starts 60 pixels above the bottom and ends at 60 + 1760 = 1820.
    /// </summary>
    private readonly TestEngine engine = new(new TestHost { SafeArea = new Rect(0, 60, 1080, 1760) });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_safe_area_panel_keeps_the_top_inset_and_at_most_40_pixels_below()
    {
        var panel = Show("""<Rect stretch="0 0 0 0"><SafeAreaScaler /></Rect>""").FindInChildren<SafeAreaScaler>()!.Panel;

        // The inset below is 60 but is cut to 40, while the top edge follows the safe area
        // exactly.
        Assert.Equal(40, panel.WorldBottomLeft.Y, 0.01f);
        Assert.Equal(1820, panel.WorldTopRight.Y, 0.01f);
    }

    [Theory]
    [InlineData(false, BuildType.Release, "off on on", "True")]
    [InlineData(true, BuildType.Debug, "off on on", "True")]
    [InlineData(true, BuildType.Release, "off off on", "False")]
    public void A_switcher_restores_its_choice_and_a_click_brings_all_objects_in_step(
        bool onlyInDebug, BuildType build, string states, string stored)
    {
        // Set before the markup is instantiated, since the switcher decides by the build type
        // whether it works.
        BuildInfo.Current = BuildInfo.Current with { Type = build };
        // The key is built from the switcher's id, Help. The stored False has to win at the start.
        Preferences.SetString("local:SwitcherHelp", "False");
        var root = Show($"""
            <Rect id="a" /><Rect id="b" />
            <Rect size="200 200"><Button /><EnableSwitcher id="Help" onlyInDebug="{onlyInDebug}" listToSwitch="#a #b" /></Rect>
            """);
        engine.Step();
        var atStart = root.Children[0].IsActive;

        // Puts the two objects out of step. A click that toggled each one separately would leave b
        // off, whereas both must end on. With the switcher out of use, b stays on merely because
        // of this line.
        root.Children[1].IsActive = true;
        engine.Click(Middle);

        bool[] seen = [atStart, root.Children[0].IsActive, root.Children[1].IsActive];
        Assert.Equal(states, string.Join(' ', seen.Select(isOn => isOn ? "on" : "off")));
        Assert.Equal(stored, Preferences.GetString("local:SwitcherHelp"));
    }

    [Fact]
    public void A_fade_out_starts_from_full_strength_and_a_fade_in_overrules_it()
    {
        var group = new SceneObject("Group").Add(new AlphaGroup { Alpha = 0.3f });

        group.FadeOut(1);
        engine.Step();
        // Shortly after the start the strength is near 1, not below 0.3, so the fade does not
        // begin from the current value.
        Assert.InRange(group.Alpha, 0.9f, 1);
        group.FadeIn(1);
        // Lasts longer than either fade. Had the fade out kept running, it would have ended at 0
        // with the object switched off.
        engine.StepSeconds(1.1f);
        Assert.Equal((1, true), (group.Alpha, group.SceneObject.IsActive));

        group.FadeOut(1);
        engine.StepSeconds(1.1f);
        Assert.Equal((0, false), (group.Alpha, group.SceneObject.IsActive));
    }

    [Fact]
    public void Touches_find_colliders_through_the_main_camera_and_elements_through_the_event_system()
    {
        var root = Show("""
            <Rect size="100 100"><Button /></Rect>
            <Object position="0 0 -10"><Camera fieldOfView="90" /></Object>
            <Object><Bump />
              <Object name="hit" position="5 0 0"><Collider size="1 1 0" /></Object>
              <Object name="grazed" position="5.7 0 0"><Collider size="1 1 0" /></Object>
            </Object>
            """);
        var hit = root.Children[2].Children[0];
        var touch = hit.Position.ToScreenPoint();

        // At distance 10 a field of view of 90 degrees shows 10 units above the centre on 960
        // pixels, so one unit is 96 pixels and 5 units are 480.
        Assert.Equal(Middle + new Vector2(480, 0), Vector2.Round(touch));
        Assert.Same(hit, TouchUtils.GetTouchedObject(touch));
        // The grazed collider begins at 5.7 - 0.5 = 5.2 and misses the point at 5. The list
        // searches a little around the touch, while the single lookup above returns the one really
        // hit.
        Assert.Equal(["grazed", "hit"], TouchUtils.GetTouchedList(touch).Select(touched => touched.Name).Order());
        Assert.Empty(TouchUtils.GetTouchedComponents<Bump>(touch));
        // Bump sits on the parent of both colliders. It is therefore absent from the touched
        // objects themselves and is counted once for each of them here, not merged.
        Assert.Equal(2, TouchUtils.GetTouchedComponentsInParent<Bump>(touch).Count);
        // Mask 2 selects layer 1, and these objects are on layer 0.
        Assert.Null(TouchUtils.HitPoint(touch, layerMask: 2));
        Assert.Null(TouchUtils.GetComponentInUi<Button>(touch));
        Assert.NotNull(TouchUtils.GetComponentInUi<Button>(Middle));
    }

    [Fact]
    public void A_flat_touch_follows_the_finger_and_a_screen_rectangle_stands_on_its_centre()
    {
        var camera = new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera { FieldOfView = 90 });
        var card = new UiRect("Card") { Size = new Vector2(2, 1), Position = new Vector3(5, 0, 0) };
        card.Add<Image>();
        card.Add<Collider>();

        var onScreen = card.GetScreenRect(camera, scaleFactor: 2);

        // The card of 2 by 1 units covers 192 by 96 pixels, and the scale factor 2 halves that.
        // The position is the card's centre, 540 + 480, not a corner.
        Assert.Equal(new Rect(1020, 960, 96, 48), new Rect(Vector2.Round(onScreen.Position), Vector2.Round(onScreen.Size)));
        Assert.Equal([card], TouchUtils.GetSortedTouchedList(onScreen.Position));
        Assert.Empty(TouchUtils.GetSortedTouchedList(Middle));
        Assert.Equal(new Bounds(new Vector3(4, -0.5f, 0), new Vector3(6, 0.5f, 0)), card.GetBounds());
        // Without anything to measure the bounds are the default value, not an error.
        Assert.Equal(default, camera.SceneObject.GetBounds());
    }

    [Fact]
    public void Icons_must_be_registered_before_they_are_asked_for()
    {
        // Has to come before the registration, as the refusal holds only until then.
        Assert.Throws<InvalidOperationException>(Icons.Get<DefaultIcons>);

        Icons.Register<DefaultIcons>();

        Assert.Same(Icons.Get<DefaultIcons>().nullIcon!, Assert.IsType<Picture>(Icons.NullImage));
    }

    private SceneObject Show(string children)
    {
        // Canvas and event system are components of the root, so its children are just the
        // elements given, counted from 0.
        engine.Host.WithFile("Subject.xml", $"<Rect><Canvas /><EventSystem />{children}</Rect>");
        return Resources.Load<Template>("Subject").Instantiate();
    }
}
