using System.Diagnostics;
using System.Globalization;
using Game.Harness;
using Kestrune.Engine.Storage;

namespace Game.Tools.Soak;

/// <summary>Kills a saving game again and again. Each next start must have the last finished save or the one under way.</summary>
internal static class KillSoak
{
    public static void Run(int seed, int kills)
    {
        var random = new Random(seed);
        using var folder = new TemporaryFolder();
        var (finished, halfWritten) = (1, 0);

        // One start more than kills, to check the last.
        for (var done = 0; done <= kills; done++)
        {
            if (done > 0 && (done % 25 == 0 || done == kills))
            {
                Console.WriteLine($"  kill {done} of {kills}, {halfWritten} in the middle of a write; {finished} saves");
            }

            var levels = RunAndKill(folder.Path, random);
            Require.That(levels[0] - finished is 0 or 1, $"Level {finished} was saved, but the next start has {levels[0]}.");
            finished = levels[^1];
            halfWritten += File.Exists(folder.PathOf("save.dat" + AtomicFile.TemporarySuffix)) ? 1 : 0;
        }
    }

    private static List<int> RunAndKill(string folder, Random random)
    {
        string[] arguments = [typeof(KillSoak).Assembly.Location, "soak", EndlessSaver.Name, folder];
        using var saver = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;

        // The level that it loaded and its first save, which is slow. From there on it does little but write.
        var output = $"{saver.StandardOutput.ReadLine()}\n{saver.StandardOutput.ReadLine()}\n";
        Require.That(!saver.WaitForExit(random.Next(50)) && output.Trim() != "", "The game ended before it was killed.");
        saver.Kill();
        saver.WaitForExit();
        output += saver.StandardOutput.ReadToEnd();
        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return [.. lines.Select(line => int.Parse(line, CultureInfo.InvariantCulture))];
    }
}
