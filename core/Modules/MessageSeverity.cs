namespace Kestrune.Core.Modules;

/// <summary>How grave a verification message is: a higher value is graver.</summary>
public enum MessageSeverity
{
    Log,
    Warning,
    Error,
}
