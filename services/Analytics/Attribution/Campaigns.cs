using System.Text.RegularExpressions;

namespace Kestrune.Services.Analytics.Attribution;

/// <summary>Reads the naming schemes of advertising campaigns.</summary>
public static class Campaigns
{
    private const string Other = "other";

    // The name comes from outside: without backtracking, no run of brackets can hold up a frame.
    private const RegexOptions Options = RegexOptions.IgnoreCase | RegexOptions.CultureInvariant | RegexOptions.NonBacktracking;

    private static readonly string[] Goals = ["install", "purch", "value"];

    /// <summary>The fourth field of "0|a|b|c", else a goal in brackets, else the fourth tag of "[a][b][c][d]".</summary>
    public static string ExtractCategory(string campaign)
    {
        if (campaign.StartsWith("0|", StringComparison.Ordinal))
        {
            return campaign.Split('|') is [_, _, _, var field, ..] ? field.ToLowerInvariant() : Other;
        }

        if (Array.Find(Goals, goal => Regex.IsMatch(campaign, $@"\[{goal}.*?\]", Options)) is { } found)
        {
            return found;
        }

        var tags = Regex.Match(campaign, @"(?:\[.*?\]\s*?){3}\[(?<category>.*?)\]", Options);
        return tags.Success ? tags.Groups["category"].Value : Other;
    }
}
