/*
 * Paints the frames of real play in two ways and compares the bitmaps. A scripted player works
 * through levels 1 to 5 on a game whose RunFrame is overridden, so that each frame the engine runs
 * is also prepared, painted and compared. Prepare comes before Paint and tells whether there is
 * anything new to paint. The bitmaps live as long as the game, so an error left by one frame stays
 * visible in later ones, and the tests read the totals at the end.
 */
using System.Runtime.InteropServices;
using Game.Harness;
using Game.Harness.Playing;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using SkiaSharp;

namespace Game.Tests.Words;

public sealed class PaintingTests
{
    // Through both tutorials, the completed windows and a gift: what changes is painted over what was kept, frame after
    // frame, and must show what painting each frame whole would.
    [Fact]
    public void Painting_only_what_changed_shows_the_same_as_painting_every_frame_whole()
    {
        using var game = new ComparedGame();
        var player = ScriptedPlayer.Start(game);
        while (player.Level <= 5)
        {
            player.FinishLevel();
        }

        // Without a least number of compared frames the test could pass by comparing next to
        // nothing. The tolerance below is 2 steps out of 255 in a colour channel.
        Assert.True(game.Compared > 200, $"only {game.Compared} frames were compared");
        Assert.True(game.WorstDifference <= 2, $"a frame differed by {game.WorstDifference} in {game.DifferingPixels} pixels");
    }

    // The same frames, through the completed windows, a gift's turning pictures and its reward, are painted over what was
    // kept in bands on several threads and whole on one: the bands cut through text, turned pictures and glow, and run
    // beside clips and rounded corners, at two sizes of the window. Not one pixel may differ.
    [Theory]
    [InlineData(270, 480)]
    [InlineData(540, 960)]
    public void Painting_in_bands_on_several_threads_shows_what_one_thread_paints(int width, int height)
    {
        using var game = new BandedGame(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        var player = ScriptedPlayer.Start(game);
        while (player.Level <= 5)
        {
            player.FinishLevel();
        }

        Assert.True(game.CutFrames > 100, $"only {game.CutFrames} frames were painted in bands");
        Assert.True(game.DifferingPixels == 0, $"{game.DifferingPixels} pixels differed, first in frame {game.FirstDiffering}");
    }

    /// <summary>
    /// Gives each way of painting its own renderer, bitmap and canvas, since each paints over what
    /// it kept from its own earlier frames.
    /// </summary>
    private sealed class BandedGame : TestGame
    {
        private readonly SKImageInfo shape;

        // Exact pictures, so that both collect the same frame; many bands, so that their edges cross much.
        private readonly Renderer inBands = new() { IsExact = true, KeepsOwnPictures = true, PaintingHelpers = 7 };
        private readonly Renderer onOne = new() { IsExact = true, KeepsOwnPictures = true, PaintingHelpers = 0 };
        private readonly SKBitmap banded;
        private readonly SKBitmap single;
        private readonly SKCanvas onBanded;
        private readonly SKCanvas onSingle;
        private int frame;

        public BandedGame(SKImageInfo shape)
        {
            this.shape = shape;
            (banded, single) = (new SKBitmap(shape), new SKBitmap(shape));
            (onBanded, onSingle) = (new SKCanvas(banded), new SKCanvas(single));
        }

        public int CutFrames { get; private set; }

        public int DifferingPixels { get; private set; }

        /// <summary>
        /// Stays at -1 until a frame differs.
        /// </summary>
        public int FirstDiffering { get; private set; } = -1;

        /// <summary>
        /// The canvases go before the bitmaps they draw on, and the base game goes last.
        /// </summary>
        public override void Dispose()
        {
            onBanded.Dispose();
            onSingle.Dispose();
            banded.Dispose();
            single.Dispose();
            inBands.Dispose();
            onOne.Dispose();
            base.Dispose();
        }

        protected override void RunFrame()
        {
            Engine.RunFrame();
            frame++;
            var changed = inBands.Prepare(shape.Rect);
            // Both renderers must agree on whether the frame changed, or one bitmap would move on
            // without the other and the comparison would mean nothing.
            Assert.Equal(changed, onOne.Prepare(shape.Rect));
            if (!changed)
            {
                return;
            }

            // The pixels passed along are the memory behind the canvas, with its row length, so
            // that bands and canvas end up in the same bitmap.
            inBands.Paint(onBanded, new SurfacePixels(banded.GetPixels(), shape, banded.RowBytes));
            onOne.Paint(onSingle, keepsPixels: true);
            CutFrames += inBands.Bands > 0 ? 1 : 0;
            var differing = 0;
            // A pixel takes four bytes in this format, so reading them as one uint counts a pixel
            // once, however many of its channels differ.
            var a = MemoryMarshal.Cast<byte, uint>(banded.GetPixelSpan());
            var b = MemoryMarshal.Cast<byte, uint>(single.GetPixelSpan());
            for (var i = 0; i < a.Length; i++)
            {
                differing += a[i] == b[i] ? 0 : 1;
            }

            DifferingPixels += differing;
            FirstDiffering = FirstDiffering < 0 && differing > 0 ? frame : FirstDiffering;
        }
    }

    /// <summary>
    /// Uses one renderer for both bitmaps: for each changed frame it paints the changes over the
    /// kept one, and for some it then paints the same prepared frame whole on the other.
    /// </summary>
    private sealed class ComparedGame : TestGame
    {
        private static readonly SKImageInfo Shape = new(270, 480, SKColorType.Bgra8888, SKAlphaType.Premul);

        private readonly Renderer renderer = new();
        private readonly SKBitmap kept = new(Shape);
        private readonly SKBitmap whole = new(Shape);
        private readonly SKCanvas onKept;
        private readonly SKCanvas onWhole;
        private int painted;

        public ComparedGame() => (onKept, onWhole) = (new SKCanvas(kept), new SKCanvas(whole));

        public int Compared { get; private set; }

        public int WorstDifference { get; private set; }

        public int DifferingPixels { get; private set; }

        public override void Dispose()
        {
            onKept.Dispose();
            onWhole.Dispose();
            kept.Dispose();
            whole.Dispose();
            renderer.Dispose();
            base.Dispose();
        }

        protected override void RunFrame()
        {
            Engine.RunFrame();
            if (!renderer.Prepare(Shape.Rect))
            {
                return;
            }

            // This has to run for each changed frame, including those not compared, or the kept
            // bitmap would miss changes.
            renderer.Paint(onKept, keepsPixels: true);
            // Painting whole is done for one changed frame in three, beginning with the first:
            // numbers 0, 3, 6 and so on.
            if (painted++ % 3 != 0)
            {
                return;
            }

            renderer.Paint(onWhole);
            var (worst, count) = (0, 0);
            var a = kept.GetPixelSpan();
            var b = whole.GetPixelSpan();
            // The spans hold bytes, so each colour channel is compared and counted by itself.
            // Values of 100 and 103 differ by 3, which raises the count; 100 and 102 do not.
            for (var i = 0; i < a.Length; i++)
            {
                var difference = Math.Abs(a[i] - b[i]);
                (worst, count) = (Math.Max(worst, difference), count + (difference > 2 ? 1 : 0));
            }

            Compared++;
            // Both numbers are taken from the same frame, the first with the largest difference,
            // so that the failure message describes one frame.
            if (worst > WorstDifference)
            {
                (WorstDifference, DifferingPixels) = (worst, count);
            }
        }
    }
}
