using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>The typeface in its weights. They never change, so all engines of a process share them.</summary>
internal static class Fonts
{
    /// <summary>Text is shaped at this size and scaled when it is drawn, so that no size is too small to measure.</summary>
    public const float ShapingSize = 100;

    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapitalHeight = 0.711f;

    /// <summary>The height of a line, as a share of the font size.</summary>
    public const float LineHeight = 1.2f;

    private static readonly Lazy<SKFont>[] ByWeight =
        [.. Enum.GetValues<FontWeight>().Select(weight => new Lazy<SKFont>(() => Load(weight)))];

    public static SKFont Of(FontWeight weight) => ByWeight[(int)weight].Value;

    private static SKFont Load(FontWeight weight)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "fonts", $"Roboto-{weight}.ttf");
        var typeface = SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"The font {path} cannot be read.");
        return new SKFont(typeface, ShapingSize)
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
