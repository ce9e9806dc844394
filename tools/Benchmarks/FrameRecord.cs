using System.Globalization;

namespace Game.Tools.Benchmarks;

/// <summary>One frame of the real game, as its recorder wrote it, and what the player was doing then.</summary>
/// <param name="Start">The frame's start on the system's clock.</param>
/// <param name="Work">The milliseconds that the frame's work took, drawing included.</param>
/// <param name="Interval">
/// The milliseconds from its start to the next frame's; none for the last of a launch, or where the game rested in between,
/// with nothing to change on the screen.
/// </param>
/// <param name="Phase">What the player was doing, such as "level 4" or "level 5, completed".</param>
public sealed record FrameRecord(DateTimeOffset Start, double Work, double? Interval, string Phase)
{
    /// <summary>Milliseconds of the engine's frame, of preparing the drawing, of painting and of presenting.</summary>
    public (double Engine, double Prepare, double Paint, double Present) Steps { get; init; }

    /// <summary>The pixels that the frame painted: none if nothing had changed.</summary>
    public int PaintedPixels { get; init; }

    /// <summary>
    /// The milliseconds that collections stopped the game from the frame's start to the next frame's: during the work, or
    /// after it, where it would have slept.
    /// </summary>
    public double Collecting { get; init; }

    /// <summary>
    /// Reads a recorder's file, one line a frame: its start and its work, in microseconds, whether it came after a rest,
    /// each step in microseconds, its pixels, and the collections during its work and before its start, in microseconds.
    /// </summary>
    public static List<FrameRecord> Read(string path, Func<DateTimeOffset, string> phaseAt)
    {
        var lines = File.ReadAllLines(path).Select(line => line.Split(' ')).ToList();
        long Field(int frame, int field) => long.Parse(lines[frame][field], CultureInfo.InvariantCulture);
        double Milliseconds(int frame, int field) => Field(frame, field) / 1000.0;
        return [.. lines.Select((_, frame) =>
        {
            var (start, time) = (Field(frame, 0), DateTimeOffset.UnixEpoch.AddTicks(Field(frame, 0) * 10));
            var isTimed = frame + 1 < lines.Count && Field(frame + 1, 2) == 0;
            double? interval = isTimed ? (Field(frame + 1, 0) - start) / 1000.0 : null;
            return new FrameRecord(time, Milliseconds(frame, 1), interval, phaseAt(time))
            {
                Steps = (Milliseconds(frame, 3), Milliseconds(frame, 4), Milliseconds(frame, 5), Milliseconds(frame, 6)),
                PaintedPixels = (int)Field(frame, 7),
                Collecting = Milliseconds(frame, 8) + (frame + 1 < lines.Count ? Milliseconds(frame + 1, 9) : 0),
            };
        })];
    }

    /// <summary>The value at the given fraction of the sorted values, such as 0.99 for the 99th percentile.</summary>
    public static double Percentile(IReadOnlyList<double> sorted, double fraction) =>
        sorted.Count == 0 ? double.NaN : sorted[Math.Min(sorted.Count - 1, (int)Math.Ceiling(fraction * sorted.Count) - 1)];
}
