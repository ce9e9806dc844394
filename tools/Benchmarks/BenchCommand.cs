using System.CommandLine;
using System.Globalization;

namespace Game.Tools.Benchmarks;

/// <summary>The "bench" command: measures every promised figure and fails if one is over its budget.</summary>
public static class BenchCommand
{
    private static IEnumerable<Benchmark> Benchmarks => [.. WordBenchmarks.All, .. FrameBenchmarks.All, .. LaunchBenchmarks.All];

    public static Command Create()
    {
        Argument<string> filter = new("filter")
        {
            Description = "Run only the benchmarks whose name holds this text.",
            DefaultValueFactory = _ => "",
        };
        Command command = new("bench", "Measure the game against its budgets. Use the Release configuration.") { filter };
        command.SetAction(result => Run(result.GetRequiredValue(filter)));
        return command;
    }

    private static int Run(string filter)
    {
        var chosen = Benchmarks.Where(benchmark => benchmark.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)).ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No benchmark's name holds \"{filter}\".");
            return 1;
        }

        return chosen.Count(KeepsBudget) == chosen.Count ? 0 : 1;
    }

    private static bool KeepsBudget(Benchmark benchmark)
    {
        double measured;
        try
        {
            measured = benchmark.Measure();
        }
        catch (InvalidOperationException error)
        {
            Console.Error.WriteLine($"{benchmark.Name}: not measured. {error.Message}");
            return false;
        }

        var isKept = measured <= benchmark.Budget;
        var verdict = isKept ? "ok" : "OVER BUDGET";
        Console.WriteLine(string.Create(
            CultureInfo.InvariantCulture,
            $"{benchmark.Name,-58} {measured,8:0.000} {benchmark.Unit,-5} of {benchmark.Budget,4}  {verdict}"));
        return isKept;
    }
}
