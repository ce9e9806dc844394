/*
 * Swaps the plural constructs of a text for the forms that suit their arguments, one distinct
 * construct per pass, until none is left. ProcessPlurals runs that loop, ChooseForm picks a form
 * by the last digits of a count, and FindCount reads that count from the arguments. A count that
 * cannot be read is logged and leads to the "many" form instead of an exception.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Data.Localization;

/// <summary>Resolves "[0|one|few|many]" by the argument that the digit names. Without "many", "few" serves for both.</summary>
public static partial class PluralForms
{
    /// <summary>
    /// The index is a single digit, so a text can name only the first ten arguments. In
    /// "[0|day|days]" the group plural5 takes no part in the match and plural2 is "days".
    /// </summary>
    [GeneratedRegex(
        @"\[(?<ref>\d)\|(?<single>.*?)\|(?<plural2>.*?)(?:\|(?<plural5>.*?)\]|\])",
        RegexOptions.IgnoreCase | RegexOptions.Multiline | RegexOptions.CultureInvariant)]
    private static partial Regex Construct { get; }

    /// <summary>Also turns each backslash and "n" into a line break.</summary>
    public static string ProcessPlurals(string text, object?[] args)
    {
        // A form is inserted literally and is shorter than its construct, so this ends.
        while (Construct.Match(text) is { Success: true } construct)
        {
            // Replaces all equal copies of the construct at once, as they would get the same form.
            text = text.Replace(construct.Value, ChooseForm(construct, args), StringComparison.Ordinal);
        }

        // Comes last, because "." in the pattern does not match a real line break: a construct
        // with one inside would not be found.
        return text.Replace(@"\n", "\n", StringComparison.Ordinal);
    }

    private static string ChooseForm(Match construct, object?[] args)
    {
        var few = construct.Groups["plural2"].Value;
        var many = construct.Groups["plural5"] is { Success: true } plural5 ? plural5.Value : few;
        // 1 and 21 take "one", 3 and 22 take "few", and 0, 5, 11 and 112 take "many". The range 11
        // to 19 is tested first, or 11 would take "one". A null count matches only the last arm.
        return FindCount(construct, args) switch
        {
            { } count when count % 100 is >= 11 and <= 19 => many,
            { } count when count % 10 == 1 => construct.Groups["single"].Value,
            { } count when count % 10 is >= 2 and <= 4 => few,
            _ => many,
        };
    }

    private static int? FindCount(Match construct, object?[] args)
    {
        var reference = construct.Groups["ref"].Value;
        // Can fail although the pattern matched, since \d also accepts the digits of other
        // scripts.
        if (!int.TryParse(reference, CultureInfo.InvariantCulture, out var index))
        {
            Log.Error($"Cannot parse argument number in plural forms construction {construct}, {reference}. "
                + "Replacing with plural5 form.");
            return null;
        }

        if (index >= args.Length)
        {
            Log.Error($"Not enough parameters in localized string. Number of parameters is {args.Length}, "
                + $"but argNumber is {index} in plural forms construction {construct}. Replacing with plural5 form.");
            return null;
        }

        var argument = Convert.ToString(args[index], CultureInfo.InvariantCulture);
        if (!int.TryParse(argument, CultureInfo.InvariantCulture, out var count))
        {
            Log.Error($"Cannot parse argument {index}, which is {argument}. "
                + $"Problem in plural forms construction {construct}. Replacing it with plural5 form.");
            return null;
        }

        return count;
    }
}
