using Kestrune.Core.Modules;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Data.Files;

/// <summary>The files in the data folder. A folder that is full or read-only is reported and never stops the game.</summary>
internal static class DataFiles
{
    public static string PathOf(string name) => Path.Combine(Application.DataFolder, name);

    /// <summary>The file's bytes, or null if there is no such file.</summary>
    public static byte[]? Read(string path) => File.Exists(path) ? File.ReadAllBytes(path) : null;

    public static bool TryWrite(string path, Action write)
    {
        try
        {
            write();
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            LogWriteError(path, error);
            return false;
        }
    }

    /// <summary>In a debug build, writes a text for developers to read.</summary>
    public static void Dump(string name, Func<string> text)
    {
        if (BuildInfo.IsDebug)
        {
            var path = PathOf(name);
            TryWrite(path, () => File.WriteAllText(path, text()));
        }
    }

    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    public static void LogWriteError(string path, Exception error) => Log.Error($"Could not write {path}: {error.Message}");
}
