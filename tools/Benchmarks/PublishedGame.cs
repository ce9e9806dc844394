using System.Diagnostics;
using System.Runtime.InteropServices;
using Game.Harness;

namespace Game.Tools.Benchmarks;

/// <summary>
/// The desktop game as it ships for this machine: published for its system, with the runtime, once per run of the benchmarks.
/// Some settings of the published build apply only to a given system, so a publish without one would measure another game.
/// </summary>
internal static class PublishedGame
{
    private static readonly Lazy<string> Executable = new(Publish);

    public static string Path => Executable.Value;

    private static string Publish()
    {
        var folder = Repository.PathOf("artifacts/bench");
        using var publish = Process.Start(
            "dotnet",
            [
                "publish", Repository.PathOf("desktop"), "-c", "Release", "-r", RuntimeInformation.RuntimeIdentifier,
                "--self-contained", "-o", folder, "-v", "q",
            ]);
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? System.IO.Path.Combine(folder, "Game.Desktop")
            : throw new InvalidOperationException("The game could not be published.");
    }
}
