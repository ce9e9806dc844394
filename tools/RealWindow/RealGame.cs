using System.Diagnostics;
using System.Globalization;

namespace Game.Tools.RealWindow;

/// <summary>
/// The real executable in a real window on the current display, worked by pointer as a player would.
/// Positions are on the game's screen: 1080 × 1920, y up, whatever the window's shape.
/// </summary>
public sealed class RealGame : IDisposable
{
    /// <summary>How long a wait lasts before it gives up.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private const string FirstFrameLine = "The first frame is on the screen";
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(50);

    private readonly Process process;
    private readonly List<string> lines = [];

    // When each line was read, in seconds from launch.
    private readonly List<double> lineTimes = [];
    private readonly Stopwatch sinceLaunch;
    private Xdo window = null!;

    private RealGame(Process process, string dataFolder, Stopwatch sinceLaunch)
    {
        this.process = process;
        this.sinceLaunch = sinceLaunch;
        DataFolder = Path.Combine(Path.GetFullPath(dataFolder), "Marrowicks");
        process.OutputDataReceived += (_, line) => Keep(line.Data);
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    /// <summary>The game's own folder inside the data folder that it was started with.</summary>
    public string DataFolder { get; }

    public int ProcessId => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What the game has written so far, standard output and error together, one entry a line.</summary>
    public IReadOnlyList<string> LogLines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    /// <summary>The seconds from launch to the first frame.</summary>
    public double FirstFrameSeconds { get; private set; }

    /// <summary>
    /// Launches the game with this data folder (where it makes its own) and returns once its first frame is on the screen.
    /// The game speaks English unless the environment says otherwise.
    /// </summary>
    /// <exception cref="TimeoutException">The first frame or the window did not come.</exception>
    public static RealGame Start(string executable, string dataFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(Path.GetFullPath(executable))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = Path.GetFullPath(dataFolder), ["LANG"] = "en_US.UTF-8", ["LANGUAGE"] = "en" },
        };
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        var sinceLaunch = Stopwatch.StartNew();
        var game = new RealGame(Process.Start(start)!, dataFolder, sinceLaunch);
        try
        {
            game.WaitForLog(FirstFrameLine);
            game.FirstFrameSeconds = game.SecondsOfLine(FirstFrameLine);
            game.window = game.WaitUntil(() => Xdo.FindWindow("Marrowicks"), "the game's window");
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }

    /// <summary>The seconds from launch until the first line that holds the text was read.</summary>
    public double SecondsOfLine(string text)
    {
        lock (lines)
        {
            var index = lines.FindIndex(line => line.Contains(text, StringComparison.Ordinal));
            return index < 0 ? double.NaN : lineTimes[index];
        }
    }

    public int CountLogged(string text)
    {
        lock (lines)
        {
            return lines.Count(line => line.Contains(text, StringComparison.Ordinal));
        }
    }

    public bool HasLogged(string text, int count = 1) => CountLogged(text) >= count;

    /// <exception cref="TimeoutException">The lines did not come within the patience, or the game ended first.</exception>
    public void WaitForLog(string text, int count = 1) =>
        WaitUntil(() => HasLogged(text, count), count == 1 ? $"\"{text}\" in the log" : $"\"{text}\" {count} times in the log");

    /// <summary>Asks again and again until the answer is not null, for as long as the game runs and the patience lasts.</summary>
    public T WaitUntil<T>(Func<T?> answer, string what)
        where T : class
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            if (answer() is { } found)
            {
                return found;
            }

            if (process.HasExited || deadline.Elapsed > Patience)
            {
                throw Failure(process.HasExited ? $"The game ended before {what}." : $"Still waiting for {what}.");
            }

            Thread.Sleep(PollInterval);
        }
    }

    /// <inheritdoc cref="WaitUntil{T}"/>
    public void WaitUntil(Func<bool> condition, string what) => WaitUntil(() => condition() ? this : null, what);

    /// <summary>An error that ends with the last lines of the log, which tell what the game was doing.</summary>
    public TimeoutException Failure(string message) =>
        new($"{message}\nThe last lines of the game's log:\n{string.Join('\n', LogLines.TakeLast(30))}");

    public void MoveTo(Vector2 position) => window.MoveTo(position);

    public void Press() => Xdo.Run("mousedown", "1");

    public void Release() => Xdo.Run("mouseup", "1");

    public void Click(Vector2 position)
    {
        MoveTo(position);
        Press();
        Release();
    }

    /// <summary>Presses, moves there in a few steps, and releases.</summary>
    public void Swipe(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press();
        for (var step = 1; step <= 4; step++)
        {
            MoveTo(Vector2.Lerp(from, to, step / 4f));
        }

        Release();
    }

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        window.Screenshot(path);
    }

    /// <summary>Ends the game at once, as a crash or a pulled plug would, and waits for the end.</summary>
    public void Kill()
    {
        if (!process.HasExited)
        {
            process.Kill();
        }

        process.WaitForExit();
    }

    /// <summary>Asks the game to quit, as the system does at shut-down, and returns its exit code.</summary>
    /// <exception cref="TimeoutException">The game does not end within the patience; it is killed.</exception>
    public int Stop()
    {
        using (var signal = Process.Start("kill", ["-TERM", process.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            signal.WaitForExit();
        }

        if (!process.WaitForExit(Patience))
        {
            Kill();
            throw Failure("The game did not end after it was asked to quit.");
        }

        // The rest of its output.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private void Keep(string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (lines)
        {
            lines.Add(line);
            lineTimes.Add(sinceLaunch.Elapsed.TotalSeconds);
        }
    }
}
