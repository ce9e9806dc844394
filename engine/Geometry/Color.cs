/*
 * Holds a colour as four floats that are not clamped on construction, and reads one from hex text.
 */
using System.Globalization;

namespace Kestrune.Engine.Geometry;

/// <summary>A colour with straight alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Nothing clamps t, so a value outside 0 to 1 runs past the two colours.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var bits))
        {
            return false;
        }

        // Six digits get an opaque alpha appended: "#FF8000" becomes 0xFF8000FF, so both forms
        // unpack alike.
        var rgba = digits.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = new Color(Channel(rgba >> 24), Channel(rgba >> 16), Channel(rgba >> 8), Channel(rgba));
        return true;

        // The mask drops the channels above the wanted one; 0x80 gives 128 / 255, about 0.502.
        static float Channel(uint value) => (value & 0xFF) / 255f;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
