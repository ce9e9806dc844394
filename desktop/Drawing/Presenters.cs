using Game.Desktop.Logging;
using Game.Desktop.Machine;
using Game.Desktop.Windowing;
using Kestrune.Engine.Hosting;

namespace Game.Desktop.Drawing;

/// <summary>Chooses the drawing path. Without a graphics chip, OpenGL is slower and takes twice the memory.</summary>
internal static class Presenters
{
    private static readonly string[] LinuxGraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    // Asking OpenGL itself would load its software driver, which costs as much as using it.
    private static bool MayHaveGraphicsChip => !OperatingSystem.IsLinux() || LinuxGraphicsDevices.Any(Path.Exists);

    public static IPresenter Open(DrawingPath path, DesktopLog log) => path switch
    {
        DrawingPath.OpenGl => new GlPresenter(),
        DrawingPath.Automatic when MayHaveGraphicsChip && TryOpenHardware(log) is { } hardware => hardware,
        _ => new CpuPresenter(),
    };

    private static GlPresenter? TryOpenHardware(DesktopLog log)
    {
        try
        {
            var presenter = new GlPresenter();
            if (presenter.IsHardware)
            {
                return presenter;
            }

            presenter.Dispose();
        }
        catch (VideoException error)
        {
            log.Write(new LogEntry(LogLevel.Info, error.Message));
        }

        return null;
    }
}
