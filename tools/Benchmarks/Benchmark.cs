using System.Diagnostics;

namespace Game.Tools.Benchmarks;

/// <summary>A figure that the game promises to keep under a budget.</summary>
public sealed record Benchmark(string Name, double BudgetInMilliseconds, Func<double> MeasureInMilliseconds)
{
    /// <summary>The milliseconds that one call takes.</summary>
    public static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The best of a few measurements of the same work, which leaves out what else the machine was doing.</summary>
    public static double BestOf(int runs, Func<double> measure) => Enumerable.Range(0, runs).Min(_ => measure());
}
