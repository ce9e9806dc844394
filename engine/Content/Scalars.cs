/*
 * Parses single texts into typed values through a table of parsers keyed by type, with
 * enumerations handled apart. Callers ask Covers first, as DataBinder does, because Parse looks
 * the type up without a check. Null stands for text that does not fit, and numbers are read alike
 * under every culture.
 */
using System.Globalization;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Content;

/// <summary>
/// The values that content writes as one text: numbers, flags, enumerations, vectors ("1 2") and colours ("#RRGGBB").
/// </summary>
internal static class Scalars
{
    /// <summary>
    /// A single number fills a whole float vector, so "2" as a Vector3 is (2, 2, 2), while
    /// Vector2Int needs exactly two. Any other count gives null, as does a null from Numbers, which
    /// matches no list pattern.
    /// </summary>
    private static readonly Dictionary<Type, Func<string, object?>> Parsers = new()
    {
        [typeof(string)] = text => text,
        [typeof(char)] = text => text is [var letter] ? letter : null,
        [typeof(bool)] = text => bool.TryParse(text, out var flag) ? flag : null,
        [typeof(int)] = text => Number<int>(text),
        [typeof(long)] = text => Number<long>(text),
        [typeof(float)] = text => Number<float>(text),
        [typeof(double)] = text => Number<double>(text),
        [typeof(Color)] = text => Color.TryParse(text, out var color) ? color : null,
        [typeof(Vector2Int)] = text => Numbers<int>(text) is [var x, var y] ? new Vector2Int(x, y) : null,
        [typeof(Vector2)] = text => Numbers<float>(text) switch
        {
            [var all] => new Vector2(all),
            [var x, var y] => new Vector2(x, y),
            _ => null,
        },
        [typeof(Vector3)] = text => Numbers<float>(text) switch
        {
            [var all] => new Vector3(all),
            [var x, var y, var z] => new Vector3(x, y, z),
            _ => null,
        },
        [typeof(Vector4)] = text => Numbers<float>(text) switch
        {
            [var all] => new Vector4(all),
            [var x, var y, var z, var w] => new Vector4(x, y, z, w),
            _ => null,
        },
    };

    public static bool Covers(Type type) => type.IsEnum || Parsers.ContainsKey(type);

    /// <summary>The value, or null if the text is none of that type.</summary>
    public static object? Parse(string text, Type type)
    {
        // Enumeration names are matched with their case.
        if (!type.IsEnum)
        {
            return Parsers[type](text);
        }

        // By name only: a number would silently change its meaning with the enumeration.
        return text.Length > 0 && char.IsLetter(text[0]) && Enum.TryParse(type, text, out var member) ? member : null;
    }

    public static string[] Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// A comma is refused because float parsing takes it for a thousands separator: "1,5" would
    /// become 15. The finite test refuses "NaN" and values too large for the type, such as 1e50 as
    /// a float.
    /// </summary>
    private static T? Number<T>(string text)
        where T : struct, INumber<T> =>
        !text.Contains(',') && T.TryParse(text, CultureInfo.InvariantCulture, out var value) && T.IsFinite(value) ? value : null;

    private static T[]? Numbers<T>(string text)
        where T : struct, INumber<T>
    {
        // One bad word spoils the whole: "1 x" gives null. Empty text gives an empty array
        // instead, which the vector parsers turn down by its length.
        var numbers = Array.ConvertAll(Words(text), Number<T>);
        return Array.TrueForAll(numbers, number => number.HasValue) ? Array.ConvertAll(numbers, number => number!.Value) : null;
    }
}
