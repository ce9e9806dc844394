/*
 * Turns a text into one flat list of glyphs when constructed; afterwards nothing changes it, and
 * lines are found anew for each width asked. LineAt finds a single line, Measure walks from each
 * line's Next to the following one, and LargestSizeIn searches over Measure. Since lengths are in
 * font sizes, a box's width is divided by the font size before lines are sought.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrune.Engine.Drawing;

/// <summary>A text as glyphs, ready to be broken into lines at any width. Lengths are in font sizes.</summary>
internal sealed class ShapedText
{
    // A text that is given exactly the width it asked for must not wrap over a rounding error.
    private const float Slack = 0.002f;
    private const int FittingSteps = 12;

    private readonly List<Glyph> glyphs = [];
    private readonly Vector2 unwrapped;

    public ShapedText(string text, FontWeight weight, bool hasMarkup, float pitch = 0)
    {
        var boldWeight = weight < FontWeight.Bold ? FontWeight.Bold : FontWeight.Black;
        foreach (var span in hasMarkup && text.Contains('<') ? Markup.Parse(text) : [new TextSpan(text)])
        {
            Append(span, span.IsBold ? boldWeight : weight, pitch);
        }

        // An empty text measures zero, and LargestSizeIn divides by both sides, so neither may
        // fall below Slack.
        unwrapped = Vector2.Max(Measure(float.PositiveInfinity), new Vector2(Slack));
    }

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    /// <summary>The longest line from a glyph on that fits the width. It splits only a word that is too long.</summary>
    public TextLine LineAt(int start, float maxWidth)
    {
        var width = 0f;
        TextLine? atLastSpace = null;
        for (var i = start; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.EndsLine)
            {
                return new TextLine(start, i, i + 1, width);
            }

            if (glyph.IsSpace)
            {
                // A run of spaces moves only Next: in "ab  cd" the line stops at 2 and goes on at
                // 4, and its width leaves out both spaces.
                atLastSpace = atLastSpace is { } run && run.Next == i ? run with { Next = i + 1 } : new(start, i, i + 1, width);
            }
            else if (i > start && width + glyph.Advance > maxWidth + Slack)
            {
                return atLastSpace ?? new TextLine(start, i, i, width, SplitsWord: true);
            }

            width += glyph.Advance;
        }

        return new TextLine(start, glyphs.Count, glyphs.Count, width);
    }

    public bool FitsUnwrapped(float width) => unwrapped.X <= width + Slack;

    public Vector2 Measure(float maxWidth) => Measure(maxWidth, out _);

    /// <summary>The largest font size, up to a limit, at which the text fits a box with its words whole.</summary>
    public float LargestSizeIn(Vector2 box, float limit, bool wraps)
    {
        // Wrapping only adds height, so the unwrapped height bounds the size from above. Unwrapped
        // 10 by 1, in a box of 5 by 2 with limit 4, gives 2 here and 0.5 as the size that fits on
        // width.
        var tooLarge = Math.Min(limit, box.Y / unwrapped.Y);
        var fitting = Math.Min(tooLarge, box.X / unwrapped.X);
        if (!wraps || fitting == tooLarge)
        {
            return fitting;
        }

        if (Fits(tooLarge))
        {
            return tooLarge;
        }

        // The lower bound always fits, so it is what is returned; 12 halvings leave 1/4096 of the
        // gap.
        for (var i = 0; i < FittingSteps; i++)
        {
            var middle = (fitting + tooLarge) / 2;
            (fitting, tooLarge) = Fits(middle) ? (middle, tooLarge) : (fitting, middle);
        }

        return fitting;

        bool Fits(float size) =>
            Measure(box.X / size, out var splitsWord) * size is var taken && !splitsWord
            && taken.X <= box.X + (Slack * size) && taken.Y <= box.Y;
    }

    private Vector2 Measure(float maxWidth, out bool splitsWord)
    {
        var size = Vector2.Zero;
        splitsWord = false;
        for (var start = 0; start < glyphs.Count;)
        {
            var line = LineAt(start, maxWidth);
            size = new Vector2(Math.Max(size.X, line.Width), size.Y + Fonts.LineHeight);
            splitsWord |= line.SplitsWord;
            start = line.Next;
        }

        return size;
    }

    private void Append(TextSpan span, FontWeight weight, float pitch)
    {
        // Without carriage returns, CR LF ends one line, not two. Runes keep a surrogate pair as
        // one glyph.
        Rune[] characters = [.. span.Text.Replace("\r", "").Replace('\t', ' ').EnumerateRunes()];
        var font = Fonts.Of(weight);
        var ids = Array.ConvertAll(characters, character => font.GetGlyph(character.Value));
        var advances = font.GetGlyphWidths(ids.AsSpan());
        for (var i = 0; i < ids.Length; i++)
        {
            var glyph = new Glyph(characters[i], ids[i], advances[i] / Fonts.ShapingSize, weight, span.Color);
            // A glyph of 0.4 at pitch 0.6 is inset by 0.1, which centres it.
            glyphs.Add(pitch > 0 ? glyph with { Advance = pitch, Inset = (pitch - glyph.Advance) / 2 } : glyph);
        }
    }
}
