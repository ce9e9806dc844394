/*
 * Wraps a list of messages, from which Verified is worked out anew at each read. The factories
 * named after a severity go through Of, which stamps it on each text. FromMessages takes a ready
 * list instead, which is how ModuleInstaller.Verify merges its checks.
 */
namespace Kestrune.Core.Modules;

/// <summary>What the checks of a module found.</summary>
public sealed class ModuleVerificationResult
{
    private ModuleVerificationResult(List<VerificationMessage> messages) => Messages = messages;

    /// <summary>
    /// Creates a new instance per read, because Messages is mutable and a shared one would carry
    /// additions over to other users.
    /// </summary>
    public static ModuleVerificationResult Valid => new([]);

    public List<VerificationMessage> Messages { get; }

    /// <summary>True when no message is an error.</summary>
    public bool Verified => Messages.TrueForAll(message => message.severity < MessageSeverity.Error);

    /// <summary>
    /// Keeps the given list itself, so later changes to it show in Messages and Verified.
    /// </summary>
    public static ModuleVerificationResult FromMessages(List<VerificationMessage> messages) => new(messages);

    public static ModuleVerificationResult Log(string text) => Logs([text]);

    public static ModuleVerificationResult Logs(IEnumerable<string> texts) => Of(MessageSeverity.Log, texts);

    public static ModuleVerificationResult Warning(string text) => Warnings([text]);

    public static ModuleVerificationResult Warnings(IEnumerable<string> texts) => Of(MessageSeverity.Warning, texts);

    public static ModuleVerificationResult HasError(string text) => HasErrors([text]);

    public static ModuleVerificationResult HasErrors(IEnumerable<string> texts) => Of(MessageSeverity.Error, texts);

    private static ModuleVerificationResult Of(MessageSeverity severity, IEnumerable<string> texts) =>
        new([.. texts.Select(text => new VerificationMessage(severity, text))]);
}
