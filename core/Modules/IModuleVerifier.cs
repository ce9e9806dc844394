namespace Kestrune.Core.Modules;

/// <summary>Checks a module's settings before anything is installed.</summary>
public interface IModuleVerifier
{
    ModuleVerificationResult Verify();
}
