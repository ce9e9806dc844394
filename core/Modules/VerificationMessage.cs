namespace Kestrune.Core.Modules;

/// <summary>One finding of a module's checks.</summary>
public sealed record VerificationMessage(MessageSeverity severity, string message);
