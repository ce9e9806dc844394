using Kestrune.Core.Modules;

namespace Kestrune.Core.Startup;

/// <summary>Carries the modules' start steps from installation to <see cref="StartModulesCommand"/>.</summary>
public sealed class ContextInstallersHolder(IEnumerable<IModuleInstaller> modules)
{
    private readonly List<IModuleInitializer> initializers =
        [.. modules.Select(module => module.ModuleInitializer).OfType<IModuleInitializer>()];

    /// <summary>A copy of the start steps, in module order.</summary>
    public List<IModuleInitializer> ModuleInitializers => [.. initializers];
}
