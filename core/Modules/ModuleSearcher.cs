namespace Kestrune.Core.Modules;

/// <summary>Creates the modules of the running build, in installation order.</summary>
public static class ModuleSearcher
{
    /// <summary>The modules that belong to this build type and platform.</summary>
    public static List<IModuleInstaller> FindActiveModules() =>
        [.. FindActiveInCurrentBuild().Where(module => module.SupportedPlatformType.HasFlag(BuildInfo.Current.Platform))];

    /// <inheritdoc cref="FindActiveModules"/>
    public static List<IModuleInstaller> FindActiveModulesInBuild() => FindActiveModules();

    /// <summary>The modules that belong to this build type, on any platform.</summary>
    public static IEnumerable<IModuleInstaller> FindActiveInCurrentBuild() =>
        FindAllModules().Where(module => module.SupportedBuildType.HasFlag(BuildInfo.Current.Type));

    /// <summary>Every marked module by priority; equal priorities keep the order of the table.</summary>
    public static IEnumerable<IModuleInstaller> FindAllModules() => BuildInfo.Current.ModuleTypes
        .Where(type => type.IsDefined(typeof(AutoInstalledModuleAttribute), inherit: false))
        .Where(type => type.IsAssignableTo(typeof(IModuleInstaller)))
        .Select(type => (IModuleInstaller)Activator.CreateInstance(type)!)
        .OrderBy(module => module.Priority);
}
