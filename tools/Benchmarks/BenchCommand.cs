/*
 * Builds the "bench" command, which picks benchmarks by name, measures them one after another and
 * turns the verdicts into an exit code. Run gathers the lists of the four benchmark classes, and
 * Judge calls each chosen benchmark's Measure and prints its line. Nothing is measured until then,
 * since a benchmark only holds a delegate.
 */
using System.CommandLine;
using System.Globalization;

namespace Game.Tools.Benchmarks;

/// <summary>The "bench" command: measures every promised figure and fails if one is over its budget.</summary>
public static class BenchCommand
{
    private static IEnumerable<Benchmark> Benchmarks =>
        [.. WordBenchmarks.All, .. FrameBenchmarks.All, .. LaunchBenchmarks.All, .. RealWindowBenchmarks.All];

    public static Command Create()
    {
        Argument<string> filter = new("filter")
        {
            Description = "Run only the benchmarks whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        Option<bool> isShort = new("--short")
        {
            Description = "Play the real window through a few levels instead of thirty.",
        };
        Option<bool> reportsOnly = new("--report-only")
        {
            Description = "Fail only on what could not be measured, not on a figure over its budget.",
        };
        Command command = new("bench", "Measure the game against its budgets. Use the Release configuration.")
        {
            filter, isShort, reportsOnly,
        };
        command.SetAction(result =>
            Run(result.GetRequiredValue(filter), result.GetValue(isShort), result.GetValue(reportsOnly)));
        return command;
    }

    private static int Run(string filter, bool isShort, bool reportsOnly)
    {
        // Must come before the first measurement: it replaces the lazy run that the real window's
        // benchmarks share.
        if (isShort)
        {
            RealWindowBenchmarks.UseShortPlan();
        }

        // Case does not matter: "launch" picks the four figures whose names start with "Launch".
        var chosen = Benchmarks.Where(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark's name holds \"{filter}\".");
            return 1;
        }

        // The list is filled before the exit code is worked out, so one failure does not keep the
        // later benchmarks from running.
        var verdicts = chosen.Select(Judge).ToList();
        return verdicts.Contains(Verdict.NotMeasured) || (!reportsOnly && verdicts.Contains(Verdict.OverBudget)) ? 1 : 0;
    }

    private static Verdict Judge(Benchmark benchmark)
    {
        double measured;
        // Just these two exceptions count as "not measured"; another kind ends the whole command.
        try
        {
            measured = benchmark.Measure();
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"{benchmark.Name}: not measured. {error.Message}");
            return Verdict.NotMeasured;
        }

        // A figure equal to its budget is kept, which a budget of 0 bytes depends on. NaN compares
        // as false and counts as over.
        var isKept = measured <= benchmark.Budget;
        var verdict = isKept ? "ok" : "OVER BUDGET";
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{benchmark.Name,-58} {measured,8:0.000} {benchmark.Unit,-5} of {benchmark.Budget,4}  {verdict}"));
        return isKept ? Verdict.Kept : Verdict.OverBudget;
    }

    private enum Verdict
    {
        Kept,
        OverBudget,
        NotMeasured,
    }
}
