/*
 * Drives toggles, sliders, text fields, dropdowns and scroll views through a Stage, which builds
 * them from markup and plays the part of pointer and keyboard. Each test finds its control by id,
 * sends input and checks both the control's value and what its linked objects show. Input goes
 * through the same event path as a player's, while some tests also set values by code to compare
 * the two. The expected numbers follow from the sizes in the markup, with the controls centred on
 * Stage.Middle unless a position is given.
 */
using Game.Harness;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Game.Tests.Engine.Ui;

public sealed class ControlTests
{
    /// <summary>
    /// The label is the Text on the same object, so what the field shows, caret included, can be
    /// read from there.
    /// </summary>
    private const string Field = """
        <Rect id="field" size="400 80"><TextField label="#self" text="12" digitsOnly="true" maxLength="4" /><Text /></Rect>
        """;

    /// <summary>
    /// The list is 1000 tall in a view of 400 and hangs from the top, so its offset runs from 0 at
    /// the top to 600 at the end.
    /// </summary>
    private const string List = """
        <Rect id="view" size="400"><ScrollView content="#list" /><Mask />
          <Rect id="list" anchor="0.5 1" pivot="0.5 1" size="400 1000"><Toggle /></Rect>
        </Rect>
        """;

    [Fact]
    public void A_toggle_reports_real_changes_by_code_and_by_click_and_can_be_set_before_it_wakes()
    {
        using var stage = new Stage("""
            <Rect id="toggle" size="100" active="false">
              <Toggle shownWhenOn="#on" shownWhenOff="#off" /><Rect id="on" /><Rect id="off" />
            </Rect>
            """);
        var toggle = stage["toggle"].Get<Toggle>();
        List<bool> changes = [];
        toggle.Changed += changes.Add;

        // The toggle is already off, so this must report nothing.
        toggle.IsOn = false;
        toggle.IsOn = true;
        // Only now does the toggle wake, and it has to show the state set before.
        stage["toggle"].IsActive = true;
        Assert.Equal((true, false), (stage["on"].IsActive, stage["off"].IsActive));
        stage.Click(toggle);

        Assert.Equal([true, false], changes);
        Assert.Equal((false, true), (stage["on"].IsActive, stage["off"].IsActive));
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_within_its_range()
    {
        using var stage = new Stage("""
            <Rect id="slider" size="400 80">
              <Slider fill="#fill" handle="#handle" /><Rect id="fill" stretch="0" /><Rect id="handle" />
            </Rect>
            """);
        var slider = stage["slider"].Get<Slider>();
        slider.SetRange(1, 5);
        // The new range starts above the old value, which is brought up to its lower end.
        Assert.Equal(1, slider.Value);

        stage.Click(Stage.Middle + new Vector2(100, 0));
        // The press lies 300 of 400 units along, a share of 0.75, and 1 + 0.75 × 4 = 4. The fill
        // is 300 wide, and the handle sits 100 right of the centre.
        Assert.Equal((4, 300, 100), (slider.Value, stage["fill"].Size.X, stage["handle"].LocalPosition.X));

        // The drag leaves the slider on both axes. It must still be followed, with the value held
        // at the upper end.
        stage.Drag(Stage.Middle, Stage.Middle + new Vector2(500, 300));
        Assert.Equal(5, slider.Value);
    }

    [Fact]
    public void A_text_field_edits_at_its_caret_and_takes_only_what_it_may()
    {
        using var stage = new Stage(Field);
        var field = stage["field"].Get<TextField>();
        // The field is not being edited yet, so this digit is lost.
        stage.Type("9");
        stage.Click(field);

        stage.PressKeys(Key.Left);
        stage.Type("a3-45");
        // With the caret between 1 and 2, the letter and the dash are refused, 3 and 4 go in, and
        // 5 finds the four places taken.
        Assert.Equal("134|2", stage["field"].Get<Text>().Value);

        // The first Delete takes the 2 and the second finds nothing after the caret. Backspace
        // takes the 4, and after Home there is nothing left before the caret to remove.
        stage.PressKeys(Key.Delete, Key.Delete, Key.Backspace, Key.Home, Key.Backspace);
        Assert.Equal("13", field.Value);
    }

    [Theory]
    [InlineData("all 51", "51", false)]
    [InlineData("all", "12", true)]
    [InlineData("all x", "12", true)]      // nothing that it may take, so the selection stays
    [InlineData("all back 7", "7", false)]
    [InlineData("all left 7", "712", false)]
    [InlineData("all right 7", "127", false)]
    [InlineData("a 5", "125", false)]      // A alone is no shortcut
    public void Ctrl_and_A_select_the_whole_text_for_what_comes_next(string script, string value, bool isSelected)
    {
        using var stage = new Stage("""
            <Rect id="field" size="400 80">
              <TextField label="#label" selection="#selection" text="12" digitsOnly="true" maxLength="4" />
              <Rect stretch="0"><Rect id="selection"><Image /></Rect></Rect>
              <Rect id="label" stretch="0"><Text /></Rect>
            </Rect>
            """);
        var field = stage["field"].Get<TextField>();
        stage.Click(field);

        // A script is a row of steps parted by spaces. A word that names no key is typed as text.
        foreach (var step in script.Split(' '))
        {
            Action act = step switch
            {
                "all" => () => stage.PressKeys(Key.Ctrl, Key.A),
                "a" => () => stage.PressKeys(Key.A),
                "back" => () => stage.PressKeys(Key.Backspace),
                "left" => () => stage.PressKeys(Key.Left),
                "right" => () => stage.PressKeys(Key.Right),
                _ => () => stage.Type(step),
            };
            act();
        }

        // The mark covers the text, which shows no caret while it is selected.
        var (mark, label) = (stage["selection"], stage["label"].Get<Text>());
        Assert.Equal((value, isSelected), (field.Value, mark.IsActive));
        // Both halves hold only while the text is selected. Otherwise the label also contains the
        // caret and so differs from the value.
        Assert.Equal(isSelected, label.Value == value && mark.SizeDelta.X == label.PreferredSize().X);
        stage.PressKeys(Key.Enter);
        Assert.False(mark.IsActive);
    }

    [Theory]
    [InlineData(Key.Enter, "127")]
    [InlineData(Key.Escape, "12")]
    [InlineData(Key.None, "127")]
    public void Editing_ends_once_by_a_key_or_by_a_press_elsewhere(Key key, string result)
    {
        using var stage = new Stage(Field);
        var field = stage["field"].Get<TextField>();
        List<string> ends = [];
        field.EditingEnded += ends.Add;
        stage.Click(field);
        stage.Type("7");

        // Key.None ends nothing, so in that case the click in the corner does. After Enter or
        // Escape the same click must not report a second end.
        stage.PressKeys(key);
        stage.Click(Vector2.One);
        stage.Type("8");

        // Escape brings back the text from before the editing, while the other two ways keep the
        // typed 7. The 8 comes too late in all three cases.
        Assert.Equal([result], ends);
        Assert.Equal(result, stage["field"].Get<Text>().Value);
    }

    [Fact]
    public void A_dropdown_at_the_foot_of_a_mask_offers_every_option_and_closes_on_a_click_beside_it()
    {
        using var stage = new Stage("""
            <Rect id="drop" position="0 -900" size="400 80">
              <Dropdown caption="#caption" /><Mask /><Rect id="caption" stretch="0"><Text /></Rect>
            </Rect>
            """);
        var dropdown = stage["drop"].Get<Dropdown>();
        List<int> changes = [];
        dropdown.SetOptions(["Low", "Medium", "High"]);
        dropdown.Changed += changes.Add;

        stage.Click(dropdown);
        // The dropdown's own mask is only 80 tall, so rows cut off by it could not be clicked.
        Assert.All(dropdown.Rows!.Children, row => Assert.True(row.Get<Button>().IsClickable()));
        stage.Click(stage["High"]);
        // Opens the list again, so that the next click, beside it, has something to close. That
        // click must not count as a choice.
        stage.Click(dropdown);
        stage.Click(Stage.Middle);

        Assert.Equal([2], changes);
        Assert.Equal("High", stage["caption"].Get<Text>().Value);
        Assert.Empty(SceneDirector.FindAll<Button>());
    }

    [Theory]
    [InlineData(8, 0, true)]
    [InlineData(150, 150, false)]
    [InlineData(900, 600, false)]
    [InlineData(-150, 0, false)]
    public void A_drag_that_starts_on_a_control_scrolls_instead_of_clicking(int dragUp, int offset, bool clicked)
    {
        using var stage = new Stage(List);

        stage.Drag(Stage.Middle, Stage.Middle + new Vector2(0, dragUp));

        // Moving by 8 still counts as a click. A drag by 900 stops at 600, the end of the list,
        // and a drag downwards has no room to scroll but still does not click.
        Assert.Equal((offset, clicked), (stage["list"].AnchoredPosition.Y, stage["list"].Get<Toggle>().IsOn));
    }

    [Fact]
    public void The_wheel_scrolls_and_content_that_shrinks_comes_back_into_view()
    {
        using var stage = new Stage(List);

        // The wheel event carries no position, so the pointer has to rest over the view first.
        stage.MoveTo(Stage.Middle);
        stage.Host.Send(new HostEvent(HostEventKind.WheelTurned) { Scroll = -20 });
        stage.Step();
        Assert.Equal(600, stage["list"].AnchoredPosition.Y);

        stage["list"].Size = new Vector2(400, 500);
        stage.Step();
        // Content of 500 in a view of 400 leaves 100 to scroll, so the old offset of 600 has to
        // come back to that.
        Assert.Equal(100, stage["list"].AnchoredPosition.Y);
    }
}
