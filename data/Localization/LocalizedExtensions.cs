using System.Runtime.CompilerServices;
using Kestrune.Engine.Hosting;

namespace Kestrune.Data.Localization;

/// <summary>Localized texts for code that nothing is injected into.</summary>
public static class LocalizedExtensions
{
    private static readonly EngineLocal<StrongBox<L10n>> Local = new(() => new StrongBox<L10n>());

    public static L10n L10n
    {
        get => Local.Value.Value ?? throw new InvalidOperationException("The localization module has not started yet.");
        set => Local.Value.Value = value;
    }

    /// <summary>A span such as "2h 5m", "5m 30s" or "12s".</summary>
    /// <param name="span">The span to show.</param>
    /// <param name="showZeroes">Shows the seconds of a whole number of minutes.</param>
    /// <param name="forceSeconds">Shows the seconds of a span of hours.</param>
    public static string ToReadableFormat(this TimeSpan span, bool showZeroes = false, bool forceSeconds = false)
    {
        var minutes = WithUnit(span.Minutes, "timerMinutesShort");
        var seconds = WithUnit(span.Seconds, "timerSecondsShort");
        if (span.TotalHours >= 1)
        {
            var hours = WithUnit((int)span.TotalHours, "timerHoursShort");
            return forceSeconds ? $"{hours} {minutes} {seconds}" : $"{hours} {minutes}";
        }

        if (span.TotalMinutes >= 1)
        {
            return span.Seconds != 0 || showZeroes ? $"{minutes} {seconds}" : minutes;
        }

        return WithUnit(span.GetLastSeconds(), "timerSecondsShort");
    }

    /// <summary>The seconds of a countdown's last minute, which never show as 0.</summary>
    public static int GetLastSeconds(this TimeSpan span) => (int)(1 + (59 * Math.Clamp(span.TotalMinutes, 0, 1)));

    private static string WithUnit(int count, string unitKey) => FormattableString.Invariant($"{count}{L10n.Localize(unitKey)}");
}
