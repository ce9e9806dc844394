/*
 * Checks how text reads its markup, breaks into lines, fits its rectangle and is placed in it.
 * Colour and placement are judged from captured pixels, through ColorsAt and Ink, while widths,
 * line counts and fitted sizes come from the text component itself.
 */
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;

namespace Game.Tests.Engine.Graphics;

public sealed class TextTests
{
    [Theory]
    [InlineData("II<color=#FF0000>I", "WWR")]
    [InlineData("<color=#FF0000>I<color=#0000FF>I</color>I", "RBR")]
    [InlineData("I<color=black>I</color=black>I", "W.W")]
    [InlineData("</color></b>III", "WWW")]
    public void Colour_tags_nest_and_need_no_proper_end(string value, string colors)
    {
        using var stage = Stage.OnCanvas("<Rect id='label' size='1000'><Text fontSize='400' /></Rect>");

        // Set in code because a bare < is not allowed in an XML attribute. The three letters stand
        // about 113 apart, one at each sampled point.
        stage["label"].Get<Text>().Value = value;

        Assert.Equal(colors, stage.ColorsAt("-113 0, 0 0, 113 0"));
    }

    [Fact]
    public void Bold_tags_change_the_weight_and_unknown_tags_are_text()
    {
        using var stage = Stage.OnCanvas("<Rect id='label'><Text /></Rect>");
        var text = stage["label"].Get<Text>();

        Assert.Equal(WidthOf("слово", weight: FontWeight.Bold), WidthOf("<b>слово"));
        Assert.Equal(WidthOf("<i><color=nope>", hasMarkup: false), WidthOf("<i><color=nope>"));

        // Sets all three properties on each call, so no weight or markup setting is left over from
        // the one before.
        float WidthOf(string value, FontWeight weight = FontWeight.Regular, bool hasMarkup = true)
        {
            (text.Value, text.Weight, text.HasMarkup) = (value, weight, hasMarkup);
            return text.PreferredSize().X;
        }
    }

    [Theory]
    [InlineData("000 000", 1000, 1)]
    [InlineData("000   000", 200, 2)]
    [InlineData("0000000", 200, 3)]
    [InlineData("0\r\n\r\n0", 1000, 3)]
    [InlineData("00", 0, 2)]
    public void Lines_break_between_words_and_within_those_that_are_too_long(string value, float width, int lines)
    {
        using var stage = Stage.OnCanvas("<Rect id='label'><Text fontSize='100' /></Rect>");
        var text = stage["label"].Get<Text>();

        text.Value = value;

        // A line is 1.2 times the font size, here 120. Three digits fit in 200, so seven take 3 +
        // 3 + 1; an empty line counts, and at width 0 each line still takes one digit.
        Assert.Equal(lines * 120, text.PreferredSize(width).Y, 0.1);
        // Given exactly the width it asks for, a text must not wrap, which a rounding error could
        // cause.
        Assert.Equal(text.PreferredSize(), text.PreferredSize(text.PreferredSize().X));
    }

    [Theory]
    [InlineData("text='A' fontSize='50'", 50)]
    [InlineData("text='A' maxFontSize='10000'", 200)]
    [InlineData("text='000 000' maxFontSize='10000'", 100)]
    [InlineData("text='0000000000' maxFontSize='10000'", 42)]
    [InlineData("text='0000000000' maxFontSize='10000' minFontSize='60'", 60)]
    public void A_fitting_text_takes_the_largest_size_that_keeps_its_words_whole(string fields, float size)
    {
        using var stage = Stage.OnCanvas($"<Rect id='label' size='240'><Text fit='true' {fields} /></Rect>");

        // In 240 units one line allows 240 / 1.2 = 200 and two allow 100. Ten digits must shrink
        // to 42 to stay on one line, unless minFontSize stops them sooner.
        Assert.Equal(size, stage["label"].Get<Text>().ShownFontSize, 1.0);
    }

    /// <summary>
    /// Both letters come out equally large: at depth 0.32 a 90 degree view is 0.64 high, so 1920 /
    /// 0.64 = 3000 pixels make a unit and 0.08 becomes 240.
    /// </summary>
    [Theory]
    [InlineData("<Rect><Canvas /><Rect size='300'><Text text='L' fontSize='240' /></Rect></Rect>")]
    [InlineData("<Object><Camera fieldOfView='90' /></Object>"
        + "<Rect size='0.1' depth='0.32'><Text text='L' fontSize='0.08' /></Rect>")]
    public void A_single_letter_is_centred_by_its_ink_whatever_the_units(string objects)
    {
        using var stage = new Stage(objects);

        var ink = stage.Ink();

        Assert.InRange(ink.Center.Length(), 0, 1.5);
        Assert.Equal(171, ink.Height, 1.5);
    }

    [Fact]
    public void Text_is_aligned_to_the_sides_of_its_rectangle()
    {
        using var stage = Stage.OnCanvas("<Rect size='600'><Text text='HH' align='Right' verticalAlign='Top' /></Rect>");

        // The rectangle's upper right corner is at 300, 300; the ink may stop a little short of it
        // because of the space around the letters.
        Assert.InRange(Vector2.Distance(stage.Ink().Max, new Vector2(300)), 0, 15);
    }
}
