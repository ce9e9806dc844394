using Kestrune.Core.Modules;

namespace Velmora.DebugTools.Validation;

/// <summary>What the checks of one module found.</summary>
public sealed record Verification(string Module, List<VerificationMessage>? Messages)
{
    public bool HasMessages => Messages is { Count: > 0 };

    /// <summary>That of the gravest message.</summary>
    public MessageSeverity Severity => HasMessages ? Messages!.Max(message => message.severity) : MessageSeverity.Log;

    public static Verification Valid(string name) => new(name, null);

    public static Verification HasErrors(string name, List<VerificationMessage> messages) => new(name, messages);
}
