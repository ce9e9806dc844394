using Game.App;
using Game.Desktop.Drawing;
using Game.Desktop.Logging;
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Game.Desktop;

/// <summary>One run of the executable, from taking the data folder to the exit code.</summary>
internal static class Launcher
{
    private const int Success = 0;
    private const int Failure = 1;

    public static int Run(BuildType buildType, PlatformType platform)
    {
        NativeHeap.ReturnLargeBlocks();
        _ = Picture.WarmUp();
        _ = GameApplication.LoadAhead();
        try
        {
            var options = LaunchOptions.Read(Environment.GetEnvironmentVariable);
            using var dataFolder = DataFolder.Claim(options.DataFolder);
            using var video = new Video();
            using var log = new DesktopLog(dataFolder);
            if (Play(options, log, buildType, platform) is not { } fatalError)
            {
                return Success;
            }

            Console.Error.WriteLine($"{Product.Name} cannot go on. {fatalError}");
            video.ShowError(fatalError);
            return Failure;
        }
        catch (LaunchException refusal)
        {
            Console.Error.WriteLine($"{Product.Name} cannot start. {refusal.Message}");
            return Failure;
        }
    }

    /// <summary>
    /// Reads the settings and the game's classes on other threads, from the second frame on: beside the first, that work
    /// made it 15 to 25 ms longer, while the frames after it only stand on the loading window's still landscape.
    /// </summary>
    private static void StartReadingAhead() =>
        // A timer never runs in the frame that asks for it, so this one, asked for in the first frame, runs in the second.
        Timers.NextFrame(() => Timers.NextFrame(() =>
        {
            Resources.ReadSettingsAhead();
            Container.AnalyzeAhead(GameApplication.Libraries).Forget();
        }));

    /// <summary>Plays until the game quits. The answer is why it could not go on, or null.</summary>
    private static string? Play(LaunchOptions options, DesktopLog log, BuildType buildType, PlatformType platform)
    {
        try
        {
            if (Installation.FindProblem(AppContext.BaseDirectory) is { } problem)
            {
                log.Write(new LogEntry(LogLevel.Error, problem));
                return problem;
            }

            using var quitSignals = new QuitSignals();
            using var presenter = Presenters.Open(options.DrawingPath, log);
            using var host = new DesktopHost(options, presenter.Window, log);
            using var engine = GameApplication.Start(host, buildType, platform);
            StartReadingAhead();
            using var loop = new FrameLoop(engine, host, presenter, quitSignals);
            loop.Run();
            return Application.FatalError;
        }
        catch (Exception error)
        {
            log.Write(new LogEntry(LogLevel.Error, error.Message, error));
            return error.Message;
        }
    }
}
