using System.Diagnostics;
using System.Globalization;

namespace Game.Harness;

/// <summary>A real file system of a few hundred kilobytes, in memory, where the machine lets a test mount one.</summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder mountPoint = new();

    private SmallDisk()
    {
    }

    public string Path => mountPoint.Path;

    /// <summary>Mounts a disk of that size, or says why it cannot be done here.</summary>
    public static SmallDisk? TryMount(int kilobytes, out string whyNot)
    {
        whyNot = "";
        if (!OperatingSystem.IsLinux())
        {
            whyNot = "it takes Linux";
            return null;
        }

        var disk = new SmallDisk();
        var size = kilobytes.ToString(CultureInfo.InvariantCulture);
        if (Run("mount", "-t", "tmpfs", "-o", $"size={size}k", "tmpfs", disk.Path) is { } error)
        {
            whyNot = error;
            disk.mountPoint.Dispose();
            return null;
        }

        return disk;
    }

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose()
    {
        Run("umount", Path);
        mountPoint.Dispose();
    }

    // The error that the command reports, or null when it has done its work.
    private static string? Run(string command, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            return process.ExitCode == 0 ? null : $"{command} answered {process.ExitCode}: {error.Trim()}";
        }
        catch (Exception error) when (error is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            return $"{command} cannot be run: {error.Message}";
        }
    }
}
