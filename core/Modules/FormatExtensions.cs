/*
 * Maps a log format and a severity to a method that prints one message. The engine writers go to
 * the engine's log, while the TeamCity writers pass through WriteServiceMessage, which escapes the
 * text and prints it to standard output. The writers hold no state, so a returned delegate can be
 * kept and called repeatedly.
 */
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Core.Modules;

/// <summary>The writers that verification messages are printed with.</summary>
public static class FormatExtensions
{
    /// <summary>
    /// An undefined format is blamed before the severity: a defined format with severity 7 names
    /// severity in the exception.
    /// </summary>
    public static Action<string?> GetLogMethod(this LogFormat format, MessageSeverity severity) => (format, severity) switch
    {
        (LogFormat.Engine, MessageSeverity.Log) => LogEngine,
        (LogFormat.Engine, MessageSeverity.Warning) => LogEngineWarning,
        (LogFormat.Engine, MessageSeverity.Error) => LogEngineError,
        (LogFormat.TeamCity, MessageSeverity.Log) => LogTeamCity,
        (LogFormat.TeamCity, MessageSeverity.Warning) => LogTeamCityWarning,
        (LogFormat.TeamCity, MessageSeverity.Error) => LogTeamCityError,
        _ => throw new ArgumentOutOfRangeException(Enum.IsDefined(format) ? nameof(severity) : nameof(format)),
    };

    /// <summary>Escapes a text for a service message. The bar goes first, or the later escapes would be doubled.</summary>
    public static string EscapeCharacters(string? message) => (message ?? "")
        .Replace("|", "||")
        .Replace("'", "|'")
        .Replace("\n", "|n")
        .Replace("\r", "|r")
        .Replace("[", "|[")
        .Replace("]", "|]");

    private static void LogEngine(string? text) => Log.Info(text ?? "");

    private static void LogEngineWarning(string? text) => Log.Warning(text ?? "");

    /// <summary>
    /// Interpolation turns null into an empty string, so no fallback is needed here.
    /// </summary>
    private static void LogEngineError(string? text) => Log.Error($"<color=red>{text}</color>");

    private static void LogTeamCity(string? text) => WriteServiceMessage(text, "");

    private static void LogTeamCityWarning(string? text) => WriteServiceMessage(text, " status='WARNING'");

    private static void LogTeamCityError(string? text) => WriteServiceMessage(text, " status='ERROR'");

    /// <summary>
    /// The status is inserted unescaped because its quotes are syntax: "a|b" as a warning gives
    /// text='a||b' status='WARNING'.
    /// </summary>
    private static void WriteServiceMessage(string? text, string status) =>
        Console.WriteLine($"##teamcity[message text='{EscapeCharacters(text)}'{status}]");
}
