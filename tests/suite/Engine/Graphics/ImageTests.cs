/*
 * Checks what images, and the components that fade or clip them, leave on the screen, and how
 * faulty pictures are reported. Most tests build a small canvas scene, capture it and compare the
 * initials of the colours at chosen points, counted from the middle of the screen. Two go another
 * way: one compares whole captures pixel by pixel, and one runs the content check over a single
 * bad picture without drawing it.
 */
using Game.Harness;
using Kestrune.Engine.Content;
using SkiaSharp;

namespace Game.Tests.Engine.Graphics;

public sealed class ImageTests
{
    /// <summary>
    /// The rectangle reaches 400 to each side and 100 up and down, so the points lie just inside or
    /// outside an expected edge. A stretched frame is a tenth of each side, 80 wide and 20 high; a
    /// sliced one is 10 all round. With borderScale 20 the border of 20 would be 400, but is held
    /// to half the height, 100, which makes its red half 50. A half-filled sliced image keeps its
    /// right border at the cut, while a plain one is cut through.
    /// </summary>
    [Theory]
    [InlineData("color='#0000FF'", "395 95, 405 0, 0 105", "B..")]
    [InlineData("cornerRadius='100'", "395 0, 390 90", "W.")]
    [InlineData("picture='Framed'", "310 0, 330 0, 0 75, 0 85", "WRWR")]
    [InlineData("picture='Framed' color='#00FF00'", "0 0, 330 0", "G.")]
    [InlineData("picture='Framed' mode='KeepAspect'", "75 0, 85 0, 105 0", "WR.")]
    [InlineData("picture='Framed' mode='Sliced'", "385 0, 395 0, 0 85, 0 95", "WRWR")]
    [InlineData("picture='Framed' mode='Sliced' borderScale='3'", "365 0, 375 0", "WR")]
    [InlineData("picture='Framed' mode='Sliced' borderScale='20'", "345 0, 355 0, 0 45, 0 55", "WRWR")]
    [InlineData("picture='Framed' mode='Sliced' fillAmount='0.5'", "-395 0, -15 0, -5 0, 5 0", "RWR.")]
    [InlineData("picture='Framed' fillAmount='0.5'", "-330 0, -5 0, 5 0", "RW.")]
    [InlineData("fill='Vertical' fillAmount='0.25'", "0 -55, 0 -45", "W.")]
    [InlineData("fill='Radial' fillAmount='0.75'", "390 90, 390 -90, -390 -90, -390 90", "WWW.")]
    [InlineData("picture='Framed' outlineWidth='0.02' outlineColor='#0000FF'", "395 0, 410 0, 420 0", "RB.")]
    public void An_image_covers_its_rectangle_as_it_is_set_to(string fields, string points, string colors)
    {
        using var stage = Stage.OnCanvas($"<Rect size='800 200'><Image {fields} /></Rect>");

        Assert.Equal(colors, stage.ColorsAt(points));
    }

    /// <summary>
    /// A corner radius of 100 makes the 200 wide square a circle: 90 90 is about 127 from its
    /// middle and so outside, though within the square. The image lies two levels down, so the
    /// component has to reach past its direct children.
    /// </summary>
    [Theory]
    [InlineData("<AlphaGroup alpha='0.5' />", "0 0", "h")]
    [InlineData("<Mask cornerRadius='100' />", "95 0, 90 90, 105 0", "W..")]
    [InlineData("<Cutout hole='#self' cornerRadius='100' />", "95 0, 90 90, 105 0", ".WW")]
    public void A_parent_fades_or_clips_what_is_below_it(string component, string points, string colors)
    {
        using var stage = Stage.OnCanvas($"<Rect size='200'>{component}<Rect><Rect size='600'><Image /></Rect></Rect></Rect>");

        Assert.Equal(colors, stage.ColorsAt(points));
    }

    // A turned picture with a clear rim is painted without smoothing its rectangle's edges, and only where it is not clear:
    // it must show what the same picture shows with a rim that is all but clear, which is painted whole and smoothed.
    [Theory]
    [InlineData(30, 300)]
    [InlineData(-75, 60)]
    public void A_turned_picture_paints_the_same_whether_its_rim_is_clear_or_not(float degrees, int size)
    {
        var (clear, rimmed) = (Painted("Corner"), Painted("RimmedCorner"));

        var worst = Enumerable.Range(0, clear.Length).Max(i => new[]
        {
            Math.Abs(clear[i].Red - rimmed[i].Red), Math.Abs(clear[i].Green - rimmed[i].Green),
            Math.Abs(clear[i].Blue - rimmed[i].Blue),
        }.Max());
        // Two black captures would agree perfectly, so the red square has to be seen before the
        // comparison means anything.
        Assert.True(clear.Count(pixel => pixel.Red > 127) > size * size / 25, "the square hardly shows");
        // The faint rim itself adds about 0.02 * 255 = 5 to a channel, which the limit of 8 lets
        // through.
        Assert.InRange(worst, 0, 8);

        SKColor[] Painted(string picture)
        {
            using var stage = Stage.OnCanvas($"<Rect id='turned' size='{size}'><Image picture='{picture}' /></Rect>");
            stage["turned"].LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(degrees));
            stage.Step();
            using var snapshot = stage.Capture();
            return snapshot.Bitmap.Pixels;
        }
    }

    [Fact]
    public void A_graphic_that_cannot_be_drawn_is_reported_once_and_the_rest_still_shows()
    {
        using var stage = Stage.OnCanvas("<Rect size='9'><Image picture='Broken' /></Rect><Rect size='200'><Image /></Rect>");

        // Each call captures the scene again, so the broken picture is met more than once and must
        // still leave one error.
        Assert.Equal("WW", stage.ColorsAt("0 0") + stage.ColorsAt("0 0"));
        Assert.Contains("Broken.svg", Assert.Single(stage.Log.TakeErrors()));
    }

    [Theory]
    [InlineData("\n<svg />", "viewBox")]
    [InlineData("\n<svg viewBox='0 0 10 10' data-slice='6' />", "data-slice")]
    [InlineData("<svg viewBox='0 0 10 10'>\n<g></svg>", "'g'")]
    public void The_content_check_finds_a_bad_picture(string text, string message)
    {
        using var engine = new TestEngine(new TestHost { BaseContent = [] }.WithFile("Bad.svg", text));

        var error = Assert.Single(ContentCheck.Run());

        Assert.Equal(new ContentLocation("Bad.svg", 2), error.Location);
        Assert.Contains(message, error.Message);
    }
}
