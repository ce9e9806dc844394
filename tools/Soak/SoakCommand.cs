/*
 * Builds the command line for the soak runs and carries out the chosen ones. Create declares the
 * arguments and hands their values to Run, which picks runs by name and calls them in turn through
 * Passes. A run reports failure by throwing: Passes catches the exception, prints it and lets the
 * next run go on.
 */
using System.CommandLine;

namespace Game.Tools.Soak;

/// <summary>The "soak" command: long runs that try to break the game. The same seed plays the same runs.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        Argument<string> filter = new("filter")
        {
            Description = "Run only those whose names hold this: levels, monkey, kills, real-kills, folders or cultures.",
            DefaultValueFactory = _ => "",
        };
        Option<int> seed = new("--seed") { Description = "Repeat a run.", DefaultValueFactory = _ => Random.Shared.Next() };
        Option<bool> quick = new("--quick") { Description = "Run a part that takes a few minutes." };
        // The hidden saver has to be a subcommand here, because KillSoak launches it as "soak
        // endless-saver" with a folder.
        Command command = new("soak", "Try to break the game with long runs.") { filter, seed, quick, EndlessSaver.Create() };
        command.SetAction(result => Run(result.GetRequiredValue(filter), result.GetValue(seed), result.GetValue(quick)));
        return command;
    }

    private static int Run(string filter, int seed, bool isQuick)
    {
        (string Name, Action Run)[] all =
        [
            ("levels", () => LevelSoak.Run(seed, lastLevel: isQuick ? 90 : 330)),
            ("monkey-release", () => MonkeySoak.Run(seed, isDebug: false, frames: isQuick ? 100_000 : 1_000_000)),
            ("monkey-debug", () => MonkeySoak.Run(seed, isDebug: true, frames: isQuick ? 100_000 : 1_000_000)),
            ("kills", () => KillSoak.Run(seed, kills: isQuick ? 15 : 200)),
            ("real-kills", () => RealKillSoak.Run(seed, kills: isQuick ? 6 : 200)),
            ("folders", () => FolderSoak.Run(seed)),
            ("cultures", () => CultureSoak.Run(seed)),
        ];
        // Any part of a name will do, in either case: "monkey" picks two runs, and "kills" picks
        // "real-kills" as well.
        var chosen = Array.FindAll(all, soak => soak.Name.Contains(filter, StringComparison.OrdinalIgnoreCase));
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine($"No run's name holds \"{filter}\".");
            return 1;
        }

        Console.WriteLine($"Seed {seed}.");
        // Count calls Passes for every chosen run, even after a failure, whereas All would stop at
        // the first. The exit code is 0 only if none failed.
        return chosen.Count(soak => Passes(soak.Name, soak.Run)) == chosen.Length ? 0 : 1;

        bool Passes(string name, Action run)
        {
            Console.WriteLine($"{name}:");
            try
            {
                run();
                return true;
            }
            catch (Exception error)
            {
                Console.Error.WriteLine($"{error}\nFAILED. To repeat it: soak {name} --seed {seed}{(isQuick ? " --quick" : "")}");
                return false;
            }
        }
    }
}
