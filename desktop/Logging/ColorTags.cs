/*
 * Handles the bold and colour tags of log texts with one pattern: Strip deletes them, and
 * ToTerminal puts ANSI escape codes in their place. Terminals do not nest colours, so a stack of
 * open colour codes lets a closing tag bring back the outer one. Anything that the pattern does
 * not match stays in the text.
 */
using System.Text.RegularExpressions;
using Kestrune.Engine.Geometry;

namespace Game.Desktop.Logging;

/// <summary>Makes the colour and bold tags of a log text fit for a terminal or a file.</summary>
public static partial class ColorTags
{
    private const string DefaultColor = "\e[39m";
    private const string Reset = "\e[0m";

    public static string Strip(string text) => Tag().Replace(text, "");

    /// <summary>Turns the tags into terminal codes. A tag that is left open ends with the text.</summary>
    public static string ToTerminal(string text)
    {
        // A text without tags comes back as it is, with no Reset added.
        if (!Tag().IsMatch(text))
        {
            return text;
        }

        var open = new Stack<string>();
        // Replace visits the tags from left to right, so the stack always holds the colours open
        // at that point.
        return Tag().Replace(text, tag => CodeOf(tag, open)) + Reset;
    }

    private static string CodeOf(Match tag, Stack<string> open)
    {
        var closes = tag.Groups["end"].Success;
        if (tag.Groups["bold"].Success)
        {
            // Bold has its own on and off codes, which leave the colour alone, so it needs no
            // stack.
            return closes ? "\e[22m" : "\e[1m";
        }

        if (closes)
        {
            // A closing tag with nothing open is harmless.
            open.TryPop(out _);
        }
        else
        {
            open.Push(CodeOf(tag.Groups["color"].Value));
        }

        // In "<color=red>a<color=blue>b</color>c</color>" the first closing tag gives red again,
        // the second the default colour.
        return open.TryPeek(out var code) ? code : DefaultColor;
    }

    /// <summary>
    /// Named colours use the terminal's palette; others that parse are sent as 24-bit, so #FF8000
    /// ends in 255;128;0. Unknown names fall back to the default.
    /// </summary>
    private static string CodeOf(string color) => color.ToLowerInvariant() switch
    {
        "red" => "\e[31m",
        "green" => "\e[32m",
        "yellow" or "orange" => "\e[33m",
        "blue" => "\e[94m",
        "magenta" or "purple" => "\e[35m",
        "cyan" => "\e[36m",
        _ when Color.TryParse(color, out var rgb) => $"\e[38;2;{Level(rgb.R)};{Level(rgb.G)};{Level(rgb.B)}m",
        _ => DefaultColor,
    };

    private static int Level(float channel) => (int)MathF.Round(channel * byte.MaxValue);

    /// <summary>
    /// Matches lower-case tags only, so &lt;B&gt; stays as text.
    /// </summary>
    [GeneratedRegex(@"<(?<end>/)?((?<bold>b)|color(=(?<color>[#\w]+))?)>")]
    private static partial Regex Tag();
}
