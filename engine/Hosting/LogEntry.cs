namespace Kestrune.Engine.Hosting;

/// <summary>One entry of the log. Its text may hold colour tags.</summary>
public readonly record struct LogEntry(LogLevel Level, string Text, Exception? Exception = null);
