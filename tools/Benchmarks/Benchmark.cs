using System.Diagnostics;

namespace Game.Tools.Benchmarks;

/// <summary>A figure that the game promises to keep within a budget.</summary>
public sealed record Benchmark(string Name, double Budget, Func<double> Measure, string Unit = "ms")
{
    /// <summary>The milliseconds that one call takes.</summary>
    public static double Time(Action action) => Time(action, static call => call());

    /// <inheritdoc cref="Time(Action)"/>
    public static double Time<T>(T state, Action<T> action)
    {
        var start = Stopwatch.GetTimestamp();
        action(state);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The best of a few measurements of the same work, which leaves out what else the machine was doing.</summary>
    public static double BestOf(int runs, Func<double> measure) => Enumerable.Range(0, runs).Min(_ => measure());
}
