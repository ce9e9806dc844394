using Kestrune.Engine.Injection;

namespace Kestrune.Core.Modules;

/// <summary>The base of modules: its own installer and verifier, for every build and platform unless it says otherwise.</summary>
public abstract class ModuleInstaller : Installer, IModuleInstaller, IModuleVerifier
{
    public IInstaller ContextInstaller => this;

    public IModuleVerifier Verifier => this;

    public virtual IModuleInitializer? ModuleInitializer => null;

    public virtual BuildType SupportedBuildType => BuildType.Any;

    public virtual PlatformType SupportedPlatformType => PlatformType.Any;

    public virtual Priority Priority => Priority.Simple;

    public abstract string Name { get; }

    public ModuleVerificationResult Verify() =>
        ModuleVerificationResult.FromMessages([.. FindModuleErrors().SelectMany(result => result.Messages)]);

    /// <summary>One result for each check of the module's settings. The container is not there yet.</summary>
    protected virtual IEnumerable<ModuleVerificationResult> FindModuleErrors() => [ModuleVerificationResult.Valid];
}
