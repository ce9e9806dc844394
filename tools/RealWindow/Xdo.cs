using System.Diagnostics;
using System.Globalization;
using System.Text.RegularExpressions;

namespace Game.Tools.RealWindow;

/// <summary>A window of the X display, and the pointer over it, through the display's command-line tools.</summary>
public sealed partial class Xdo(string id, int width, int height)
{
    // The game's screen, which the window shows at the largest size that fits, in the middle.
    private const float ScreenWidth = 1080;
    private const float ScreenHeight = 1920;

    /// <summary>The viewable window of that name, or null while there is none.</summary>
    public static Xdo? FindWindow(string name)
    {
        var (status, about) = Output("xwininfo", "-int", "-name", name);
        if (status != 0 || ViewableWindow().Match(about) is not { Success: true } match)
        {
            return null;
        }

        var id = match.Groups[1].Value;
        var shape = Output("xdotool", "getwindowgeometry", "--shell", id).Text;
        return new Xdo(id, Number(WidthLine().Match(shape)), Number(HeightLine().Match(shape)));
    }

    /// <exception cref="InvalidOperationException">The tool failed.</exception>
    public static void Run(params string[] arguments)
    {
        var (status, text) = Output("xdotool", arguments);
        if (status != 0)
        {
            throw new InvalidOperationException($"xdotool {string.Join(' ', arguments)} failed: {text}");
        }
    }

    public void MoveTo(Vector2 position)
    {
        var (x, y) = ToWindow(position, width, height);
        Run("mousemove", "--window", id, "--", Text(x), Text(y));
    }

    public void Screenshot(string path)
    {
        var (status, text) = Output("import", "-silent", "-window", id, path);
        if (status != 0)
        {
            throw new InvalidOperationException($"The window could not be captured: {text}");
        }
    }

    /// <summary>The pixel of a window of this size for a position on the game's screen.</summary>
    public static (int X, int Y) ToWindow(Vector2 position, int width, int height)
    {
        var shown = Math.Min(width * ScreenHeight / ScreenWidth, height);
        return ((int)((width / 2f) + ((position.X - (ScreenWidth / 2)) * shown / ScreenHeight)),
            (int)((height / 2f) + (((ScreenHeight / 2) - position.Y) * shown / ScreenHeight)));
    }

    private static (int Status, string Text) Output(string tool, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(tool, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var text = process.StandardOutput.ReadToEnd() + process.StandardError.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, text);
    }

    private static string Text(int number) => number.ToString(CultureInfo.InvariantCulture);

    private static int Number(Match match) => int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"Window id: (\d+)[\s\S]*IsViewable")]
    private static partial Regex ViewableWindow();

    [GeneratedRegex(@"WIDTH=(\d+)")]
    private static partial Regex WidthLine();

    [GeneratedRegex(@"HEIGHT=(\d+)")]
    private static partial Regex HeightLine();
}
