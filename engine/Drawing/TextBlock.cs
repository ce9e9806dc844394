using System.Runtime.InteropServices;
using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>A text set in lines, ready to paint at any size. Its origin is the top of the line that it is aligned to.</summary>
internal sealed class TextBlock
{
    private readonly List<Run> runs = [];

    /// <param name="text">The glyphs.</param>
    /// <param name="maxWidth">In font sizes.</param>
    /// <param name="alignment">0 for left, 0.5 for centred, 1 for right.</param>
    public TextBlock(ShapedText text, float maxWidth, float alignment)
    {
        for (var start = 0; start < text.Glyphs.Length;)
        {
            var line = text.LineAt(start, maxWidth);
            var glyphs = text.Glyphs[line.Start..line.End];

            // A letter on its own is centred by its ink: its side bearings differ, and on a tile that shows.
            var left = glyphs is [var only] && alignment == 0.5f
                ? -InkOf(only).MidX - (only.Inset * Fonts.ShapingSize)
                : -line.Width * alignment * Fonts.ShapingSize;
            AddLine(glyphs, new SKPoint(left, (Height + ((Fonts.LineHeight + Fonts.CapitalHeight) / 2)) * Fonts.ShapingSize));
            Height += Fonts.LineHeight;
            start = line.Next;
        }
    }

    /// <summary>In font sizes.</summary>
    public float Height { get; }

    public ReadOnlySpan<Run> Runs => CollectionsMarshal.AsSpan(runs);

    private static SKRect InkOf(Glyph glyph)
    {
        Span<SKRect> ink = [default];
        Fonts.Of(glyph.Weight).GetGlyphWidths([glyph.Id], [0], ink);
        return ink[0];
    }

    private void AddLine(ReadOnlySpan<Glyph> glyphs, SKPoint at)
    {
        using var builder = new SKTextBlobBuilder();
        while (glyphs is [var first, ..])
        {
            var count = 1;
            while (count < glyphs.Length && (glyphs[count].Weight, glyphs[count].Color) == (first.Weight, first.Color))
            {
                count++;
            }

            var (ids, places) = (new ushort[count], new SKPoint[count]);
            for (var i = 0; i < count; i++)
            {
                (ids[i], places[i]) = (glyphs[i].Id, new SKPoint(at.X + (glyphs[i].Inset * Fonts.ShapingSize), at.Y));
                at.X += glyphs[i].Advance * Fonts.ShapingSize;
            }

            builder.AddPositionedRun(ids, Fonts.Of(first.Weight), places);
            var blob = builder.Build()!;
            runs.Add(new Run(blob, blob.Bounds, first.Color));
            glyphs = glyphs[count..];
        }
    }

    /// <summary>Glyphs of one line and style, at the shaping size and y down.</summary>
    public readonly record struct Run(SKTextBlob Blob, SKRect Ink, Color? Color);
}
