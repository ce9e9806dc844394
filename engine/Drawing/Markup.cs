/*
 * Cuts a text into spans at its markup tags, each span with its bold state and colour. One pass
 * over the matches keeps a bold depth and a stack of colours, so tags nest and a closing colour
 * tag brings back the one around it. Colour names are looked up in the table first, then given to
 * the general colour parser.
 */
using System.Text.RegularExpressions;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Drawing;

/// <summary>Reads the colour and bold tags of a text. A tag may stay open, and what is no known tag is text.</summary>
internal static partial class Markup
{
    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = new(0.5f, 0.5f, 0.5f),
        ["gray"] = new(0.5f, 0.5f, 0.5f),
        ["red"] = new(1, 0.25f, 0.22f),
        ["orange"] = new(1, 0.6f, 0.1f),
        ["yellow"] = new(1, 0.87f, 0.2f),
        ["green"] = new(0.25f, 0.8f, 0.3f),
        ["cyan"] = new(0.2f, 0.85f, 0.95f),
        ["blue"] = new(0.25f, 0.5f, 1),
        ["purple"] = new(0.63f, 0.3f, 0.94f),
        ["magenta"] = new(1, 0.3f, 0.85f),
    };

    [GeneratedRegex("""<(?<close>/)?(?:(?<bold>b)|color(?:="?(?<color>#?\w+)"?)?)>""", RegexOptions.IgnoreCase, "")]
    private static partial Regex Tag { get; }

    public static List<TextSpan> Parse(string text)
    {
        List<TextSpan> spans = [];
        Stack<Color> colors = [];
        var (start, boldDepth) = (0, 0);
        for (var tag = Tag.Match(text); tag.Success; tag = tag.NextMatch())
        {
            var (closes, isBold) = (tag.Groups["close"].Success, tag.Groups["bold"].Success);
            var color = ColorNamed(tag.Groups["color"].Value);
            if (!closes && !isBold && color is null)
            {
                // Since the start stays where it was, the unknown tag ends up in the next span as
                // plain text.
                continue;
            }

            // Must run before the start, depth or stack change, as it reads all three: "<b>a</b>"
            // gives "", a bold "a" and "".
            AddUpTo(tag.Index);
            start = tag.Index + tag.Length;
            if (isBold)
            {
                // Held at zero, so that a stray closing tag does not cancel a later opening one.
                boldDepth = Math.Max(0, boldDepth + (closes ? -1 : 1));
            }
            else if (closes)
            {
                colors.TryPop(out _);
            }
            else
            {
                colors.Push(color!.Value);
            }
        }

        AddUpTo(text.Length);
        return spans;

        void AddUpTo(int end) =>
            spans.Add(new TextSpan(text[start..end], boldDepth > 0, colors.Count > 0 ? colors.Peek() : null));
    }

    private static Color? ColorNamed(string name) =>
        NamedColors.TryGetValue(name, out var color) || Color.TryParse(name, out color) ? color : null;
}
