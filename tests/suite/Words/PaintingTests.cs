using Game.Harness;
using Game.Harness.Playing;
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

        Assert.True(game.Compared > 200, $"only {game.Compared} frames were compared");
        Assert.True(game.WorstDifference <= 2, $"a frame differed by {game.WorstDifference} in {game.DifferingPixels} pixels");
    }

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

            renderer.Paint(onKept, keepsPixels: true);
            if (painted++ % 3 != 0)
            {
                return;
            }

            renderer.Paint(onWhole);
            var (worst, count) = (0, 0);
            var a = kept.GetPixelSpan();
            var b = whole.GetPixelSpan();
            for (var i = 0; i < a.Length; i++)
            {
                var difference = Math.Abs(a[i] - b[i]);
                (worst, count) = (Math.Max(worst, difference), count + (difference > 2 ? 1 : 0));
            }

            Compared++;
            if (worst > WorstDifference)
            {
                (WorstDifference, DifferingPixels) = (worst, count);
            }
        }
    }
}
