using Kestrune.Engine.Injection;

namespace Kestrune.Core.Modules;

/// <summary>A feature area of the application: its bindings, its start step and its checks.</summary>
public interface IModuleInstaller
{
    IInstaller? ContextInstaller { get; }

    /// <summary>The module's start step, if it has one. It is read once.</summary>
    IModuleInitializer? ModuleInitializer { get; }

    IModuleVerifier Verifier { get; }

    Priority Priority { get; }

    BuildType SupportedBuildType { get; }

    PlatformType SupportedPlatformType { get; }

    /// <summary>A unique dotted name, such as "Kestrune.Saves".</summary>
    string Name { get; }
}
