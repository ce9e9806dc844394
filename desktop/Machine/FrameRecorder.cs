using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Game.Desktop.Machine;

/// <summary>
/// Notes when each frame began and how long its work took, for the benchmarks, and writes it all out at the end of the
/// run: nothing is written while the game runs. Off unless <see cref="Variable"/> names the file to write.
/// </summary>
public sealed class FrameRecorder(string path) : IDisposable
{
    /// <summary>The file for the frames. One line a frame: its start, in microseconds of the system's clock since
    /// 1970, its work in microseconds, and 1 if it came after a rest, in which nothing changed, or else 0.</summary>
    public const string Variable = "MARROWICKS_FRAME_RECORD";

    // About an hour at 60 frames a second; later frames are left out.
    private const int Capacity = 1 << 18;

    private readonly long[] starts = new long[Capacity];
    private readonly int[] works = new int[Capacity];
    private readonly bool[] rested = new bool[Capacity];

    // The system's clock once, and the precise clock from there on, so that every frame costs two cheap reads.
    private readonly long originMicroseconds = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds() * 1000;
    private readonly long origin = Stopwatch.GetTimestamp();
    private long start;
    private int count;

    /// <summary>A recorder if the variable asks for one.</summary>
    public static FrameRecorder? FromEnvironment() =>
        Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } path ? new FrameRecorder(path) : null;

    public void BeginFrame(bool afterRest = false)
    {
        start = Stopwatch.GetTimestamp();
        if (count < Capacity)
        {
            rested[count] = afterRest;
        }
    }

    public void EndFrame()
    {
        if (count == Capacity)
        {
            return;
        }

        starts[count] = originMicroseconds + Microseconds(start - origin);
        works[count] = (int)Microseconds(Stopwatch.GetTimestamp() - start);
        count++;
    }

    public void Dispose()
    {
        var text = new StringBuilder(count * 24);
        for (var i = 0; i < count; i++)
        {
            text.Append(CultureInfo.InvariantCulture, $"{starts[i]} {works[i]} {(rested[i] ? 1 : 0)}\n");
        }

        File.WriteAllText(path, text.ToString());
    }

    private static long Microseconds(long ticks) => (long)(ticks * (1e6 / Stopwatch.Frequency));
}
