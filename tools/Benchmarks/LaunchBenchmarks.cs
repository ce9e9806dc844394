/*
 * Starts the published executable three times and reads its standard output to learn when it
 * reached the first frame and the home window. Each launch then rests for a while, to measure its
 * peak memory and processor load, and is killed. The four benchmarks share these launches and take
 * the best of the three, except for memory, where the highest peak counts.
 */
using System.Diagnostics;
using Game.Harness;
using Kestrune.Interface.Loading;

namespace Game.Tools.Benchmarks;

/// <summary>
/// The figures of the real executable, published with ReadyToRun and drawing on the processor. They need a display.
/// </summary>
internal static class LaunchBenchmarks
{
    private static readonly TimeSpan RestSpan = TimeSpan.FromSeconds(12);
    /// <summary>
    /// The first benchmark asked for pays for the launches. A failure is kept too, so the others
    /// report it without trying again.
    /// </summary>
    private static readonly Lazy<Launch[]> Launches = new(PublishAndLaunch);

    public static IEnumerable<Benchmark> All =>
    [
        new("Launch to the first frame", 0.6, () => Launches.Value.Min(launch => launch.FirstFrame), "s"),
        new("Launch to the home window", 3, () => Launches.Value.Min(launch => launch.Home), "s"),
        new("Launch, peak memory", 150, () => Launches.Value.Max(launch => launch.PeakMegabytes), "MB"),
        new("Launch, then left alone: share of one core", 10, () => Launches.Value.Min(launch => launch.RestingLoad), "%"),
    ];

    /// <summary>
    /// The path is fetched before Measure starts its watch, so publishing is not part of a launch's
    /// time.
    /// </summary>
    private static Launch[] PublishAndLaunch() => [.. Enumerable.Range(0, 3).Select(_ => Measure(PublishedGame.Path))];

    private static Launch Measure(string executable)
    {
        using var data = new TemporaryFolder();
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo(executable)
        {
            RedirectStandardOutput = true,
            Environment = { ["XDG_DATA_HOME"] = data.Path, ["MARROWICKS_RENDERER"] = "cpu" },
        })!;

        try
        {
            var firstFrame = SecondsUntil("The first frame is on the screen");
            // Both lines must have come, in either order. Lines read while waiting for the first
            // frame are gone, so the two waits must stay in this order.
            var home = SecondsUntil("loading UI/HomeWindow", LoadingWindow.ClosedLine);

            // Past the window's entrance.
            Thread.Sleep(TimeSpan.FromSeconds(3));
            var busyBefore = game.TotalProcessorTime;
            Thread.Sleep(RestSpan);
            // Process keeps some figures it has read; this drops them, so the peak is current.
            game.Refresh();
            // Being busy for 0.6 s of the 12 s gives 5 % of one core.
            return new Launch(
                firstFrame, home, game.PeakWorkingSet64 / 1e6, 100 * (game.TotalProcessorTime - busyBefore) / RestSpan);
        }
        finally
        {
            game.Kill();
            // The game must be gone before its data folder is disposed of, on leaving the method.
            game.WaitForExit();
        }

        double SecondsUntil(params List<string> lines)
        {
            while (lines.Count > 0)
            {
                var line =
                    game.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game ended. Is there a display?");
                // One line may satisfy several of the awaited texts.
                lines.RemoveAll(line.Contains);
            }

            return watch.Elapsed.TotalSeconds;
        }
    }

    private sealed record Launch(double FirstFrame, double Home, double PeakMegabytes, double RestingLoad);
}
