using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Game.Desktop.Machine;

/// <summary>
/// Notes when each frame began, how long its work took and where that went, for the benchmarks, and writes it all out at the
/// end of the run: nothing is written while the game runs. Off unless <see cref="Variable"/> names the file to write.
/// </summary>
public sealed class FrameRecorder(string path) : IDisposable
{
    /// <summary>
    /// The file for the frames. One line a frame: its start, in microseconds of the system's clock since 1970; its work in
    /// microseconds; 1 if it came after a rest, in which nothing changed, or else 0; the microseconds of each
    /// <see cref="FrameStep"/> in order; the pixels that it painted; and the microseconds that collections stopped the game
    /// during its work, and between the previous frame's end and its start.
    /// </summary>
    public const string Variable = "MARROWICKS_FRAME_RECORD";

    // About an hour at 60 frames a second; later frames are left out.
    private const int Capacity = 1 << 18;

    // Frames are kept in blocks this long, each made as the last one fills: arrays the size of the whole capacity would
    // land among the collector's large objects, and their making set off full collections that the game itself never has.
    private const int BlockLength = 1 << 11;

    private static readonly int StepCount = Enum.GetValues<FrameStep>().Length;

    private readonly List<Block> blocks = [];

    // The system's clock once, and the precise clock from there on, so that every frame costs a few cheap reads.
    private readonly long originMicroseconds = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() * 1000;
    private readonly long origin = Stopwatch.GetTimestamp();
    private long start;
    private long stepStart;
    private TimeSpan pausedAtBegin;
    private TimeSpan pausedAtEnd = GC.GetTotalPauseDuration();
    private int count;

    /// <summary>A recorder if the variable asks for one.</summary>
    public static FrameRecorder? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameRecorder(path) : null;

    public void BeginFrame(bool afterRest = false)
    {
        start = Stopwatch.GetTimestamp();
        stepStart = start;
        pausedAtBegin = GC.GetTotalPauseDuration();
        if (count == Capacity)
        {
            return;
        }

        if (count % BlockLength == 0 && count / BlockLength == blocks.Count)
        {
            blocks.Add(new Block());
        }

        var (block, index) = Current;
        block.Rested[index] = afterRest;
        block.Steps.AsSpan(index * StepCount, StepCount).Clear();
        block.Painted[index] = 0;
        block.PausedBefore[index] = (int)(pausedAtBegin - pausedAtEnd).TotalMicroseconds;
    }

    /// <summary>Ends a step of the frame: its time is what passed since the frame began or the last step ended.</summary>
    public void EndStep(FrameStep step)
    {
        var now = Stopwatch.GetTimestamp();
        if (count < Capacity)
        {
            var (block, index) = Current;
            block.Steps[(index * StepCount) + (int)step] += (int)Microseconds(now - stepStart);
        }

        stepStart = now;
    }

    /// <summary>Counts pixels that the frame painted, bars included.</summary>
    public void Painted(int pixels)
    {
        if (count < Capacity)
        {
            var (block, index) = Current;
            block.Painted[index] += pixels;
        }
    }

    public void EndFrame()
    {
        pausedAtEnd = GC.GetTotalPauseDuration();
        if (count == Capacity)
        {
            return;
        }

        var (block, index) = Current;
        block.PausedInWork[index] = (int)(pausedAtEnd - pausedAtBegin).TotalMicroseconds;
        block.Starts[index] = originMicroseconds + Microseconds(start - origin);
        block.Works[index] = (int)Microseconds(Stopwatch.GetTimestamp() - start);
        count++;
    }

    public void Dispose()
    {
        var text = new StringBuilder(count * 48);
        for (var i = 0; i < count; i++)
        {
            var (block, index) = (blocks[i / BlockLength], i % BlockLength);
            text.Append(CultureInfo.InvariantCulture, $"{block.Starts[index]} {block.Works[index]} {(block.Rested[index] ? 1 : 0)}");
            foreach (var step in block.Steps.AsSpan(index * StepCount, StepCount))
            {
                text.Append(CultureInfo.InvariantCulture, $" {step}");
            }

            text.Append(CultureInfo.InvariantCulture, $" {block.Painted[index]}");
            text.Append(CultureInfo.InvariantCulture, $" {block.PausedInWork[index]} {block.PausedBefore[index]}\n");
        }

        File.WriteAllText(path, text.ToString());
    }

    private static long Microseconds(long ticks) => (long)(ticks * (1e6 / Stopwatch.Frequency));

    private (Block Block, int Index) Current => (blocks[count / BlockLength], count % BlockLength);

    private sealed class Block
    {
        public readonly long[] Starts = new long[BlockLength];
        public readonly int[] Works = new int[BlockLength];
        public readonly bool[] Rested = new bool[BlockLength];
        public readonly int[] Steps = new int[BlockLength * StepCount];
        public readonly int[] Painted = new int[BlockLength];
        public readonly int[] PausedInWork = new int[BlockLength];
        public readonly int[] PausedBefore = new int[BlockLength];
    }
}
