using System.Globalization;
using Game.Desktop.Machine;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Storage;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.SystemConsole.Themes;

namespace Game.Desktop.Logging;

/// <summary>
/// Writes the log to standard output, and, on a thread of its own, to files of bounded size in the data folder. Safe on any
/// thread.
/// </summary>
internal sealed class DesktopLog : IDisposable
{
    private const string FileName = "game.log";
    private const long FileSizeLimit = 1 << 20;
    private const int FilesKept = 2;
    private const string ConsoleLine = "{Timestamp:HH:mm:ss.fff} {Level:u3} {ForConsole}{NewLine}{Exception}";
    private const string FileLine = "{Timestamp:yyyy-MM-dd HH:mm:ss.fff} {Level:u3} {ForFile}{NewLine}{Exception}";

    // How many lines are written between two looks at the disk's free room, and how much room they may take.
    private const int LinesPerLook = 32;
    private const long RoomPerLook = LinesPerLook * 1024;

    private readonly bool showsColors = !Console.IsOutputRedirected;
    private readonly Logger logger;
    private int lines;
    private volatile bool hasRoom = true;

    public DesktopLog(DataFolder dataFolder)
    {
        var sinks = new LoggerConfiguration()
            .WriteTo.Console(outputTemplate: ConsoleLine, formatProvider: CultureInfo.InvariantCulture, theme: ConsoleTheme.None);
        if (dataFolder.WriteError is null)
        {
            var path = dataFolder.PathOf(FileName);
            var file = new LoggerConfiguration().Filter.ByIncludingOnly(_ => HasRoom(path)).WriteTo.File(
                path,
                outputTemplate: FileLine,
                formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileSizeLimit,
                rollOnFileSizeLimit: true,
                retainedFileCountLimit: FilesKept);
            sinks.WriteTo.Sink(new BackgroundLogSink(file.CreateLogger()));
        }

        logger = sinks.CreateLogger();
        Write(new LogEntry(LogLevel.Info, $"The data folder is {dataFolder.Path}"));
        if (dataFolder.WriteError is { } error)
        {
            Write(new LogEntry(LogLevel.Warning, $"The data folder cannot be written, so progress is not kept: {error}"));
        }
    }

    public void Write(LogEntry entry)
    {
        var level = entry.Level switch
        {
            LogLevel.Error => LogEventLevel.Error,
            LogLevel.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        };

        var plain = ColorTags.Strip(entry.Text);
        var forConsole = showsColors ? ColorTags.ToTerminal(entry.Text) : plain;
        logger.Write(level, entry.Exception, "{ForConsole}{ForFile}", forConsole, plain);
    }

    public void Dispose()
    {
        try
        {
            logger.Dispose();
        }
        catch (IOException error)
        {
            // The disk has filled up during the run, which must not turn an orderly quit into a crash.
            Console.Error.WriteLine($"The log file is incomplete: {error.Message}");
        }
    }

    // The file gives way to the save when the disk is nearly full, and goes on when there is room again.
    private bool HasRoom(string path)
    {
        if (Interlocked.Increment(ref lines) % LinesPerLook == 1)
        {
            hasRoom = DiskRoom.Allows(path, RoomPerLook);
        }

        return hasRoom;
    }
}
