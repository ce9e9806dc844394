/*
 * Copies the outcome of the start-up checks into a list for the panel; it runs no checks itself.
 * Initialize must come after those checks, since later results are not picked up.
 */
using System.Reflection;
using Kestrune.Core.Modules;
using Kestrune.Engine.Injection;

namespace Velmora.DebugTools.Validation;

/// <summary>Takes over the results of the start-up checks. In a release build it stays empty and valid.</summary>
public sealed class DebugModuleVerifier(ModulesVerifier startUpVerifier) : IDebugModuleVerifier, IInitializable
{
    /// <summary>
    /// Found by reflection, so renaming the method in the modules would empty the list without a
    /// compile error.
    /// </summary>
    private const string VerifyMethod = "FindModuleErrors";
    /// <summary>
    /// DeclaredOnly skips inherited methods, so a module counts only if its own class declares the
    /// check.
    /// </summary>
    private const BindingFlags OwnMembers = BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public bool AreModulesValid { get; private set; } = true;

    public List<Verification> Verifications { get; private set; } = [];

    public void Initialize()
    {
        if (BuildInfo.IsDebug)
        {
            AreModulesValid = startUpVerifier.AreModulesValid;
            Verifications = ConvertToVerification(ModuleSearcher.FindActiveModules(), startUpVerifier);
        }
    }

    /// <summary>
    /// A module without an entry in the results counts as valid. The sort is stable: A valid, B
    /// with messages and C valid become B, A, C.
    /// </summary>
    private static List<Verification> ConvertToVerification(List<IModuleInstaller> modules, ModulesVerifier verifier) =>
    [
        .. modules
            .Where(HasOwnChecks)
            .Select(module => verifier.ModuleVerification.TryGetValue(module.Name, out var result)
                ? Verification.HasErrors(module.Name, result.Messages)
                : Verification.Valid(module.Name))
            .OrderByDescending(verification => verification.HasMessages),
    ];

    private static bool HasOwnChecks(IModuleInstaller module) =>
        module is ModuleInstaller && module.GetType().GetMethod(VerifyMethod, OwnMembers) is not null;
}
