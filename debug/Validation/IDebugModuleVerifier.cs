namespace Velmora.DebugTools.Validation;

/// <summary>What the modules' checks found at start-up, for the debug panel.</summary>
public interface IDebugModuleVerifier
{
    bool AreModulesValid { get; }

    /// <summary>One for each module with checks of its own; those with messages first.</summary>
    List<Verification> Verifications { get; }
}
