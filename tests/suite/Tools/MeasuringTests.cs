/*
 * Checks the tools that drive and time the real game window. One test sends screen positions
 * through Xdo.ToWindow and back through the game's Letterbox; another writes frames with
 * FrameRecorder and reads them again with FrameRecord; the last pins down how percentiles are
 * picked.
 */
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Game.Harness;
using Game.Tools.Benchmarks;
using Game.Tools.RealWindow;
using Kestrune.Engine.Geometry;

namespace Game.Tests.Tools;

public sealed class MeasuringTests
{
    private const int FrameCount = 2051;

    // The driver's pixels must land where the game's own letterbox puts the screen, bars or none.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1600, 960)]
    [InlineData(540, 1200)]
    [InlineData(1081, 1921)]
    public void The_driver_points_at_the_place_of_the_screen_that_the_game_reads(int width, int height)
    {
        var letterbox = new Letterbox(new Vector2Int(width, height));
        // The size of one window pixel in screen units. For 1600 by 960 the height is the limit,
        // and 1920 / 960 gives 2; for 540 by 1200 the width is, and 540 * 16 / 9 = 960 gives 2
        // again.
        var pixelOnScreen = 1920 / Math.Min(height, width * 16f / 9);
        foreach (var position in (Vector2[])[new(0, 0), new(540, 960), new(1079, 1919), new(246, 358)])
        {
            var (x, y) = Xdo.ToWindow(position, width, height);
            var back = letterbox.ToScreen(new Vector2(x, y), pixelsPerPoint: 1);
            // Being one pixel off on both axes makes a distance of about 1.41 pixels, just within
            // the 1.5 allowed.
            Assert.True(Vector2.Distance(position, back) <= 1.5f * pixelOnScreen, $"{position} came back as {back}");
        }
    }

    [Fact]
    public void The_bench_reads_what_the_recorder_wrote_and_times_no_rest()
    {
        using var folder = new TemporaryFolder();
        var path = folder.PathOf("frames.txt");
        // The recorder is disposed at the end of this block, before the file is read, so that the
        // last frames are in it.
        using (var recorder = new FrameRecorder(path))
        {
            // More frames than one of the recorder's blocks holds.
            for (var frame = 0; frame < FrameCount; frame++)
            {
                recorder.BeginFrame(afterRest: frame == 2);
                foreach (var step in Enum.GetValues<FrameStep>())
                {
                    recorder.EndStep(step);
                }

                // A different value for each frame, so a frame lost or swapped between blocks
                // shows up in the comparison below.
                recorder.Painted(frame * 100);
                recorder.EndFrame();

                // Between two frames, where the game would sleep.
                if (frame == 5)
                {
                    GC.Collect();
                }
            }
        }

        var frames = FrameRecord.Read(path, start => $"{start.Ticks}");

        Assert.Equal(FrameCount, frames.Count);
        Assert.All(frames, frame => Assert.True(frame.Work >= 0 && frame.Phase == $"{frame.Start.Ticks}"));
        Assert.All([frames[0], frames[2]], frame => Assert.True(frame.Interval >= frame.Work));
        // Frame 1 is followed by the rest that frame 2 reports, and the last frame by nothing, so
        // neither has an interval.
        Assert.All([frames[1], frames[^1]], frame => Assert.Null(frame.Interval));
        Assert.All(frames, frame =>
            Assert.True(frame.Steps.Engine + frame.Steps.Prepare + frame.Steps.Paint + frame.Steps.Present <= frame.Work));
        Assert.Equal(Enumerable.Range(0, FrameCount).Select(frame => frame * 100), frames.Select(frame => frame.PaintedPixels));
        // The collection forced after frame 5 ended is charged to frame 5. Other frames may meet
        // collections of their own, so they are only checked for not being negative.
        Assert.True(frames[5].Collecting > 0);
        Assert.All(frames, frame => Assert.True(frame.Collecting >= 0));
    }

    /// <summary>
    /// The values 1 to 1000 equal their own ranks, so 0.99 of 1000 picks rank 990, and a fraction
    /// of 1 picks the largest value.
    /// </summary>
    [Theory]
    [InlineData(0.5, 500)]
    [InlineData(0.99, 990)]
    [InlineData(0.999, 999)]
    [InlineData(1, 1000)]
    public void Percentiles_are_the_value_below_which_that_share_lies(double fraction, double value) =>
        Assert.Equal(value, FrameRecord.Percentile([.. Enumerable.Range(1, 1000).Select(each => (double)each)], fraction));
}
