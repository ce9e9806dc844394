using System.Text.RegularExpressions;
using static System.FormattableString;

namespace Kestrune.Core.Strings;

/// <summary>Turns names and time spans into text for people.</summary>
public static partial class StringExtensions
{
    /// <summary>"levelStarted" becomes "LEVEL_STARTED".</summary>
    public static string CamelCaseToUnderscoredUpper(this string s) => InnerCapital().Replace(s, "_$0").ToUpperInvariant();

    /// <summary>"HTMLParser" becomes "HTML Parser".</summary>
    public static string CamelCaseToReadable(this string s) => WordEnd().Replace(WordStart().Replace(s, "$1 $2"), "$1 $2");

    /// <summary>The two largest units of the span, as in "1h 36m".</summary>
    public static string TimeString(this TimeSpan ts) => ts switch
    {
        { TotalDays: >= 1 } => Invariant($"{ts.Days:0}d {ts.Hours:00}h"),
        { TotalHours: >= 1 } => Invariant($"{ts.Hours:0}h {ts.Minutes:00}m"),
        { TotalMinutes: >= 1 } => Invariant($"{ts.Minutes:0}m {ts.Seconds:00}s"),
        _ => Invariant($"{ts.TotalSeconds:00}s"),
    };

    [GeneratedRegex(@"(?!^)\p{Lu}")]
    private static partial Regex InnerCapital();

    [GeneratedRegex(@"(\P{Ll})(\P{Ll}\p{Ll})")]
    private static partial Regex WordStart();

    [GeneratedRegex(@"(\p{Ll})(\P{Ll})")]
    private static partial Regex WordEnd();
}
