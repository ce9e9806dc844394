/*
 * Checks where rows, columns and fitted sizes put their children. Each test builds a small tree on
 * a Stage, lets a frame or a direct Layout.Refresh arrange it, and compares rectangles written as
 * text by Box. Parents have their pivot at the top left corner, which makes a child's local
 * position a distance from that corner.
 */
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Game.Tests.Engine.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// Only a and b take part: the second child is inactive and the third opts out. The pivot of b
    /// is at its lower left corner, so placing has to allow for pivots.
    /// </summary>
    private const string Children = """
        <Rect id="a" size="20 10"><FixedSize width="10" flexible="3 -1" /></Rect>
        <Rect size="50" active="false" />
        <Rect size="50"><FixedSize outsideLayout="true" /></Rect>
        <Rect id="b" size="30 20" pivot="0 0" />
        """;

    // Each box is "left,top widthxheight", from the top left corner of a parent of 100 x 100.
    [Theory]
    [InlineData("""<RowLayout spacing="4" padding="1 2 3 4" />""", "1,2 20x10", "25,2 30x20")]
    [InlineData("""<RowLayout spacing="10" align="0.5 0.5" />""", "20,45 20x10", "50,40 30x20")]
    [InlineData("""<RowLayout spacing="70" align="0.5 1" />""", "-10,0 20x10", "80,0 30x20")]
    [InlineData("""<RowLayout controlWidth="true" />""", "0,0 70x10", "70,0 30x20")]
    [InlineData("""<RowLayout stretchWidth="true" spacing="10" />""", "0,0 70x10", "80,0 20x20")]
    [InlineData("""<ColumnLayout spacing="5" padding="1 2 3 4" align="1 0" />""", "77,61 20x10", "67,76 30x20")]
    [InlineData("""<ColumnLayout padding="10" stretchWidth="true" />""", "10,10 80x10", "10,20 80x20")]
    public void A_layout_places_its_active_children(string layout, string first, string second)
    {
        // In the second case 20 + 10 + 30 leaves 40 free, so the row starts at 20. In the third
        // the row is 120 long and hangs over by 10 at each side. With stretched width, a gets its
        // 10 plus three shares of 20, and b one share. In the first column, b ends 4 above the
        // bottom, at 96, and a ends 5 above b.
        using var stage = new Stage($"""<Rect size="100" pivot="0 1">{layout}{Children}</Rect>""");

        stage.StepFrames(2);

        Assert.Equal((first, second), (Box(stage["a"]), Box(stage["b"])));
    }

    [Fact]
    public void In_a_row_that_is_too_short_a_text_gives_way_to_what_has_a_fixed_size()
    {
        using var stage = new Stage("""
            <Rect size="100" pivot="0 1">
              <RowLayout controlWidth="true" />
              <Rect id="label"><Text text="Marrowicks" /></Rect><Rect id="icon" size="30" />
            </Rect>
            """);

        stage.Step();

        // The icon keeps its 30 and the label gets the 70 left over. Heights are not controlled,
        // so the label keeps its height of 0.
        Assert.Equal(("0,0 70x0", "70,0 30x30"), (Box(stage["label"]), Box(stage["icon"])));
    }

    [Fact]
    public void Nested_layouts_settle_around_a_wrapped_text_in_one_refresh_even_before_they_wake()
    {
        using var stage = new Stage("""
            <Rect id="page" size="300 0" pivot="0 1" active="false">
              <ColumnLayout stretchWidth="true" /><FitToContent height="true" />
              <Rect>
                <ColumnLayout padding="10" stretchWidth="true" controlHeight="true" /><FitToContent height="true" />
                <Rect><Text text="Marrowicks Marrowicks Marrowicks" fontSize="50" /></Rect>
              </Rect>
              <Rect id="footer" size="0 40" />
            </Rect>
            """);

        // The page is inactive and no frame runs, so this one call has to settle the inner widths,
        // the height of the wrapped text and then both outer heights.
        Layout.Refresh(stage["page"]);

        // The text comes to 180, and padding of 10 above and below makes 200, where the footer
        // starts. Its 40 complete the page's 240.
        Assert.Equal(("0,200 300x40", "0,0 300x240"), (Box(stage["footer"]), Box(stage["page"])));
    }

    [Fact]
    public void A_change_shows_in_the_same_frame_and_a_nudged_child_is_left_alone_until_then()
    {
        using var stage = new Stage("""
            <Rect size="900 100" pivot="0 1">
              <RowLayout /><Rect id="label"><Text /><FitToContent width="true" /></Rect><Rect id="icon" size="10" />
            </Rect>
            """);
        var (text, icon) = (stage["label"].Get<Text>(), stage["icon"]);
        stage.Step();

        icon.AnchoredPosition += new Vector2(7, 0);
        stage.Step();
        // Nothing that the layout depends on has changed, so the row is not arranged again and the
        // nudge stays.
        Assert.Equal("7,0 10x10", Box(icon));

        text.Value = "Longer";
        stage.Step();
        // The new text makes the row arrange itself, which drops the nudge. The icon is 10 wide
        // with its pivot in the middle, hence the 5.
        Assert.Equal(text.PreferredSize().X + 5, icon.LocalPosition.X, 0.01f);
    }

    private static string Box(UiRect rect)
    {
        // The y axis points up, so the top edge is negated. Starting from 0 keeps a zero from
        // becoming negative and being written as "-0".
        var (left, top) = (rect.LocalPosition.X + rect.LocalRect.Min.X, 0 - rect.LocalPosition.Y - rect.LocalRect.Max.Y);
        return FormattableString.Invariant($"{left:0},{top:0} {rect.Size.X:0}x{rect.Size.Y:0}");
    }
}
