/*
 * Checks that the renderer repaints only what has changed, yet ends in the pixels that a full
 * painting gives. The shared scene mixes objects seen by a camera with a canvas of images, text, a
 * mask and particles, and the constructor paints it until it rests. Tests then change something
 * and call Frame, which steps the stage, asks Prepare whether anything differs and paints into a
 * bitmap that keeps its pixels. Results are judged by the painted areas, by a fresh capture of the
 * stage, by allocated bytes, or by background work that the test holds back or runs itself.
 */
using System.Reflection;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;
using SkiaSharp;

namespace Game.Tests.Engine.Graphics;

public sealed class RendererTests : IDisposable
{
    private readonly Stage stage = new("""
        <Object><Camera clearColor='#203040' /></Object>
        <Rect size='1' depth='5'><Image picture='Framed' /><Text text='A' fontSize='0.6' color='#000000' /></Rect>
        <Rect id='canvas'><Canvas />
          <Rect id='tile' position='-300 500' size='200'><Image picture='Framed' color='#80FF80' /></Rect>
          <Rect id='panel' position='0 -500' size='900 700'><Image picture='Framed' /></Rect>
          <Rect id='bar' position='200 700' size='500 90'><Image picture='Framed' mode='Sliced' fillAmount='0.5' /></Rect>
          <Rect id='window' position='200 400' size='300'><Mask />
            <Rect id='label' size='400'><Text text='Some words to wrap' fontSize='90' fit='true' outlineWidth='0.1' /></Rect>
          </Rect>
          <Rect id='sparks'><Particles pictures='Framed' burst='9' speed='300' life='0.2' spin='90' /></Rect>
        </Rect>
        """);

    private readonly Renderer renderer = new();
    /// <summary>
    /// A quarter of the 1080 by 1920 canvas in each direction, so four canvas units make a pixel.
    /// It has to live as long as the renderer's frames, since each one paints only over what the
    /// last one left.
    /// </summary>
    private readonly SKBitmap window = new(270, 480);
    private readonly SKCanvas canvas;

    public RendererTests()
    {
        canvas = new SKCanvas(window);
        // The first frames paint everything, so the tests may only measure changes once these are
        // over.
        Settle();
    }

    [Fact]
    public void A_frame_at_rest_needs_no_painting_and_allocates_nothing_even_if_it_is_painted()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();

        stage.Step();
        // The answer is kept and asserted after the bytes are counted, and Paint runs whatever it
        // is, so that painting is measured too.
        var hasChanged = renderer.Prepare(window.Info.Rect);
        renderer.Paint(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.False(hasChanged);
    }

    [Fact]
    public void Only_what_has_changed_is_painted_until_the_surface_is_lost()
    {
        stage["tile"].IsActive = false;
        // The tile spans -400 to -200 across, which is 140 to 340 from the left edge and 35 to 85
        // in pixels; from the top it is 90 to 140. One more pixel on each side takes in smoothed
        // edges.
        Assert.Equal(new SKRectI(34, 89, 86, 141), Frame());

        renderer.Invalidate();
        Assert.Equal(window.Info.Rect, Frame());
    }

    [Fact]
    public void Changes_far_apart_are_painted_as_areas_apart()
    {
        stage["tile"].IsActive = false;
        stage["bar"].IsActive = false;

        var bounds = Frame();

        SKRectI[] painted = [.. renderer.Painted];
        Assert.Equal(2, painted.Length);
        Assert.Contains(new SKRectI(34, 89, 86, 141), painted);
        // Frame returns one box around both areas. The tile's own area is only 52 * 52 = 2704
        // pixels, and most of the box lies between the two, so painting the box whole would fail
        // here.
        Assert.True(2 * painted.Sum(area => area.Width * area.Height) < bounds.Width * bounds.Height);
    }

    [Fact]
    public void Painting_only_the_changes_ends_in_the_same_sharp_pixels_as_painting_afresh()
    {
        // The changes build on each other and run in this order; the canvas goes last because the
        // others need its children. Tweens of 0.2 seconds and sparks that live as long are over
        // within the 20 frames of Settle, so anything they left behind would show in the
        // comparison.
        Action[] changes =
        [
            () => stage["tile"].MoveBy(new Vector3(333, -250, 0), 0.2f),
            () => stage["tile"].ScaleTo(2.3f, 0.2f),
            () => stage["tile"].Get<Image>().ColorTo(new Color(1, 0, 1, 0.5f), 0.2f),
            () => stage["panel"].ScaleTo(1.4f, 0.2f),
            () => stage["bar"].Get<Image>().FillTo(0.02f, 0.2f),
            () => ((UiRect)stage["window"]).ResizeTo(new Vector2(120), 0.2f),
            () => stage["window"].Get<Mask>().IsEnabled = false,
            () => stage["label"].Get<Text>().Value = "Ёj",
            () => stage["tile"].SiblingIndex = 9,
            () => stage["sparks"].Get<Particles>().Play(),
            () => stage["canvas"].Destroy(),
        ];

        Assert.All(changes, change =>
        {
            change();
            Settle();

            // Smoothing of an edge may round differently where the damage ends.
            using var fresh = stage.Capture(window.Width);
            Assert.InRange(fresh.Bitmap.Bytes.Zip(window.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
        });
    }

    // A window that fades in over a settled level has the level copied from what was kept, until any of the level changes;
    // its panel, stretched once, is copied while something moves over it; and the screen lies within a larger surface.
    [Fact]
    public void Painting_over_the_kept_back_of_the_screen_ends_in_the_same_pixels_as_painting_afresh()
    {
        // Three columns at -300, 0 and 300 and four rows from -600 to 600; tile4 is in the middle
        // column at -200.
        var tiles = string.Concat(Enumerable.Range(0, 12).Select(i =>
            $"<Rect id='tile{i}' position='{(i % 3 * 300) - 300} {(i / 3 * 400) - 600}' size='250'><Image picture='Framed' /></Rect>"));
        using var level = Stage.OnCanvas($"""
            {tiles}
            <Rect id='veil' size='1080 1920'><Image color='#00000000' /></Rect>
            <Rect id='panel' position='0 300' size='700 500'><Image picture='Framed' mode='Sliced' color='#FFFF80' /></Rect>
            <Rect id='front' size='300'><Image picture='Framed' color='#8080FF' /></Rect>
            """);
        using var surface = new SKBitmap(300, 500);
        using var onSurface = new SKCanvas(surface);
        using var levelRenderer = new Renderer();
        // The viewport is 270 by 480 like the window, but starts at 16, 10, so an offset forgotten
        // in copying would shift the pixels.
        var viewport = new SKRectI(16, 10, 286, 490);
        // The order matters: the veil first darkens tiles that rest, then a tile moves beneath it,
        // then the front crosses the panel. The longest tween takes 0.3 seconds, 18 of the 20
        // frames stepped for each change.
        Action[] changes =
        [
            () => level["veil"].Get<Image>().ColorTo(new Color(0, 0, 0, 0.6f), 0.3f),
            () => level["tile4"].MoveBy(new Vector3(120, 80, 0), 0.2f),
            () => level["front"].MoveBy(new Vector3(0, 500, 0), 0.2f),
            () => level["tile0"].IsActive = false,
            () => level["veil"].Get<Image>().ColorTo(Color.Clear, 0.2f),
        ];

        Assert.All(changes, change =>
        {
            change();
            for (var frame = 0; frame < 20; frame++)
            {
                level.Step();
                if (levelRenderer.Prepare(viewport))
                {
                    levelRenderer.Paint(onSurface, keepsPixels: true);
                }
            }

            using var fresh = level.Capture(viewport.Width);
            using var painted = new SKBitmap(viewport.Width, viewport.Height);
            // Only the viewport is compared; what surrounds it on the surface is not part of the
            // screen.
            surface.ExtractSubset(painted, viewport);
            Assert.InRange(fresh.Bitmap.Pixels.Zip(painted.Pixels, Difference).Max(), 0, 2);
        });

        static int Difference(SKColor a, SKColor b) =>
            Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
    }

    [Fact]
    public void A_frame_at_rest_is_not_collected_and_any_drawn_change_is()
    {
        var camera = SceneDirector.Find<Camera>()!;
        var world = SceneDirector.Find<Text>()!.SceneObject;
        var hole = new UiRect("hole", stage["canvas"]) { AnchoredPosition = new Vector2(0, -500), SizeDelta = new Vector2(300) };
        // Each entry must alter the picture left by those before it. The mask ~1 leaves out layer
        // 0 and so hides the world text; moving that to layer 3 brings it back, which the outline
        // and shadow need to show. The hole draws nothing itself, so switching it off shows only
        // through the Cutout added just before.
        Action[] changes =
        [
            () => camera.ClearColor = new Color(0, 0, 1),
            () => camera.FieldOfView = 50,
            () => camera.SceneObject.LocalAngles = new Vector3(0, 0, 5),
            () => camera.LayerMask = ~1,
            () => world.Layer = 3,
            () => world.Get<Text>().OutlineWidth = 0.2f,
            () => world.Get<Text>().ShadowColor = new Color(1, 0, 0),
            () => stage["panel"].Get<Image>().Picture = null,
            () => stage["panel"].Get<Image>().CornerRadius = 100,
            () => stage["tile"].Get<Image>().OutlineWidth = 0.1f,
            () => stage["window"].Get<Mask>().CornerRadius = 100,
            () => stage["panel"].Add<AlphaGroup>().Alpha = 0.5f,
            () => stage["panel"].Add(new Cutout { Hole = hole, CornerRadius = 0.5f }),
            () => hole.IsActive = false,
            () => stage["tile"].SetParent(stage["panel"]),
            () => stage["canvas"].Get<Canvas>().ScaleFactor = 0.8f,
            () => Quality.Level = 0,
        ];

        Assert.All(changes, change =>
        {
            // Lets the previous change come to rest, so that the next frame is known to be still
            // before the new change is made.
            Settle();
            var seen = GC.GetAllocatedBytesForCurrentThread();
            Assert.True(Frame().IsEmpty);
            Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - seen);

            change();
            Assert.False(Frame().IsEmpty);
        });
    }

    [Fact]
    public void An_object_that_draws_nothing_can_switch_off_and_on_while_the_frame_stays_still()
    {
        var state = new SceneObject("state", stage["panel"]);
        Settle();

        // Both switches happen before the next frame, so the renderer sees the same state as
        // before and must not take the notices as a change.
        state.IsActive = false;
        state.IsActive = true;
        Frame();

        Assert.True(renderer.IsStill);
    }

    [Fact]
    public void The_check_names_a_drawn_value_that_changed_unnoticed()
    {
        var label = stage["label"].Get<Text>();
        // Writing the field behind the property skips the setter, so the text changes without a
        // notice. This needs Value to stay an automatic property; otherwise no such field is found
        // and the test fails here. The label fits its text to its rectangle, so a shorter text
        // changes its size and place too.
        typeof(Text).GetField("<Value>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)!.SetValue(label, "Other");

        stage.Step();

        var error = Assert.Single(stage.Log.TakeErrors());
        Assert.Equal(
            "What is drawn changed, but no change was noted: "
                + "'Stage/canvas/window/label' (Text) drew its place, size, text differently.",
            error);
    }

    [Fact]
    public void A_large_picture_at_a_new_size_is_made_in_the_background_while_the_old_one_stands_in()
    {
        stage.Host.Background.IsHeld = true;
        stage["panel"].LocalScale = new Vector3(1.35f);
        Settle();
        // With the work held back, the old picture is shown scaled and the frame comes to rest;
        // releasing the work must then cause a repaint by itself.
        Assert.True(Frame().IsEmpty);

        stage.Host.Background.IsHeld = false;

        Assert.False(Frame().IsEmpty);
        Settle();
        Assert.True(Frame().IsEmpty);
    }

    [Fact]
    public void Pictures_new_to_a_frame_show_whole_in_that_frame_even_if_the_background_is_late()
    {
        using var first = new Stage("""
            <Rect><Canvas />
              <Rect size='300'><Image picture='Framed' /></Rect>
              <Rect position='0 500' size='600 200'><Image picture='Framed' mode='Sliced' /></Rect>
            </Rect>
            """);
        using var painted = new SKBitmap(270, 480);
        using var onPainted = new SKCanvas(painted);
        using var firstRenderer = new Renderer();
        first.Host.Background.IsHeld = true;

        first.Step();
        Assert.True(firstRenderer.Prepare(painted.Info.Rect));
        // Painted whole, without keepsPixels, as nothing has been painted on this bitmap yet.
        firstRenderer.Paint(onPainted);

        using var fresh = first.Capture(painted.Width);
        Assert.Equal(fresh.Bitmap.Bytes, painted.Bytes);
        // The pixel is in the middle of the first picture; without this check two black images
        // would pass as equal.
        Assert.NotEqual(SKColors.Black, painted.GetPixel(135, 240));
    }

    [Fact]
    public void A_warmed_picture_shows_at_once_even_if_the_background_is_late()
    {
        stage.Host.Background.IsHeld = true;
        Resources.Load<Picture>("Framed").Warm(new Vector2(1080, 1920));
        ((UiRect)stage["panel"]).Fill();

        Frame();

        using var fresh = stage.Capture(window.Width);
        Assert.Equal(fresh.Bitmap.Bytes, window.Bytes);
    }

    [Fact]
    public void A_picture_warmed_like_the_one_it_replaces_is_made_before_it_shows()
    {
        var image = stage["tile"].Find<Image>()!;
        var round = Resources.Load<Picture>("Round");
        Frame();
        // Clears the work left from drawing the scene, so that what is counted below comes from
        // the new picture alone.
        stage.Host.Background.RunPending();

        round.WarmLike(image.Picture!);
        stage.Host.Background.RunPending();
        var made = stage.Host.Background.QueuedCount;
        image.Picture = round;
        Settle();

        // An unchanged count means that showing the picture asked for no more work.
        Assert.Equal(made, stage.Host.Background.QueuedCount);
    }

    public void Dispose()
    {
        // The canvas draws into the bitmap, so it goes first.
        canvas.Dispose();
        window.Dispose();
        renderer.Dispose();
        stage.Dispose();
    }

    /// <summary>
    /// Returns the bounds of what was painted, or an empty rectangle if Prepare found no change and
    /// Paint was not called.
    /// </summary>
    private SKRectI Frame()
    {
        stage.Step();
        return renderer.Prepare(window.Info.Rect) ? renderer.Paint(canvas, keepsPixels: true) : SKRectI.Empty;
    }

    /// <summary>
    /// Twenty frames are a third of a second; a longer tween would still be moving afterwards.
    /// </summary>
    private void Settle()
    {
        for (var i = 0; i < 20; i++)
        {
            Frame();
        }
    }
}
