using Kestrune.Engine.Geometry;

namespace Kestrune.Core.Strings;

/// <summary>Wraps text in the colour tags that the log understands.</summary>
public static class StringLogExtensions
{
    public static string ToColor(this string value, Color color) =>
        $"<color=#{Level(color.R):X2}{Level(color.G):X2}{Level(color.B):X2}>{value}</color>";

    public static string ToYellow(this string value) => value.ToColor(new Color(1, 235 / 255f, 4 / 255f));

    public static string ToCyan(this string value) => value.ToColor(new Color(0, 1, 1));

    public static string ToMagenta(this string value) => value.ToColor(new Color(1, 0, 1));

    public static string ToRed(this string value) => value.ToColor(new Color(1, 0, 0));

    public static string ToGreen(this string value) => value.ToColor(new Color(0, 1, 0));

    public static string ToBlue(this string value) => value.ToColor(new Color(0, 0, 1));

    private static int Level(float component) => (int)(component * 255) & 0xFF;
}
