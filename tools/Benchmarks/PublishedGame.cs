using System.Diagnostics;
using Game.Harness;

namespace Game.Tools.Benchmarks;

/// <summary>The desktop game as it ships: published with ReadyToRun, once per run of the benchmarks.</summary>
internal static class PublishedGame
{
    private static readonly Lazy<string> Executable = new(Publish);

    public static string Path => Executable.Value;

    private static string Publish()
    {
        var folder = Repository.PathOf("artifacts/bench");
        using var publish =
            Process.Start("dotnet", ["publish", Repository.PathOf("desktop"), "-c", "Release", "-o", folder, "-v", "q"]);
        publish.WaitForExit();
        return publish.ExitCode == 0
            ? System.IO.Path.Combine(folder, "Game.Desktop")
            : throw new InvalidOperationException("The game could not be published.");
    }
}
