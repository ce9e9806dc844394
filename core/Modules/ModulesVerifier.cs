namespace Kestrune.Core.Modules;

/// <summary>Runs the checks of all modules and prints what they found.</summary>
public sealed class ModulesVerifier
{
    /// <summary>The result of each module by its name, in module order.</summary>
    public OrderedDictionary<string, ModuleVerificationResult> ModuleVerification { get; } = [];

    public bool AreModulesValid { get; private set; }

    public bool Verify(IEnumerable<IModuleInstaller> modules)
    {
        AreModulesValid = true;
        foreach (var module in modules)
        {
            var result = module.Verifier.Verify();
            ModuleVerification[module.Name] = result;
            AreModulesValid &= result.Verified;
        }

        return AreModulesValid;
    }

    public void PrintMessages(LogFormat format)
    {
        PrintGeneralInformation(format);
        foreach (var (name, result) in ModuleVerification.Where(entry => HasMessages(entry.Value)))
        {
            PrintModuleInfo(name, result, format);
            PrintVerificationMessage(result, format);
        }
    }

    private static bool HasMessages(ModuleVerificationResult result) => result.Messages.Count > 0;

    private static void PrintModuleInfo(string name, ModuleVerificationResult result, LogFormat format) =>
        format.GetLogMethod(result.Messages.Max(message => message.severity))($"{name}:");

    private static void PrintVerificationMessage(ModuleVerificationResult result, LogFormat format)
    {
        foreach (var (severity, message) in result.Messages)
        {
            format.GetLogMethod(severity)($"\t{message}");
        }
    }

    private void PrintGeneralInformation(LogFormat format)
    {
        if (!AreModulesValid)
        {
            var logError = format.GetLogMethod(MessageSeverity.Error);
            logError("Some modules weren't set up correctly. See next messages to find errors:");
            return;
        }

        var pointer = ModuleVerification.Values.Any(HasMessages) ? "See next logs for additional information" : "";
        format.GetLogMethod(MessageSeverity.Log)($"Modules are valid. {pointer}");
    }
}
