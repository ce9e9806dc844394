/*
 * Builds the "check" command, which runs ContentCheck inside a test engine, prints each error to
 * the error stream and the totals to standard output, and returns 1 if there was an error.
 */
using System.CommandLine;
using Game.Harness;
using Kestrune.Engine.Content;

namespace Game.Tools.Content;

/// <summary>Loads all content and lists what is wrong with it.</summary>
internal static class CheckCommand
{
    public static Command Create()
    {
        var command = new Command("check", "Load all of content/ and list every error.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        // Stays alive until the method returns, around the whole check.
        using var engine = new TestEngine();
        var errors = ContentCheck.Run();
        errors.ForEach(error => Console.Error.WriteLine($"content/{error}"));
        Console.WriteLine($"{ContentCheck.FileCount} files, {errors.Count} errors.");
        return errors.Count == 0 ? 0 : 1;
    }
}
