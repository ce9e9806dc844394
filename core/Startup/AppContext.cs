using Kestrune.Core.Modules;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;

namespace Kestrune.Core.Startup;

/// <summary>The installer of the application container: finds, verifies and installs the modules.</summary>
public sealed class AppContext : SceneInstaller
{
    public override void InstallBindings()
    {
        var modules = FindModules();
        VerifyModules(modules);
        InstallModules(modules);
    }

    private static List<IModuleInstaller> FindModules()
    {
        var modules = ModuleSearcher.FindActiveModules();
        var names = string.Join(", ", modules.Select(module => module.Name));
        Log.Info($"<color=green>Active modules ordered by priority: {names}</color>");
        return modules;
    }

    private void VerifyModules(List<IModuleInstaller> modules)
    {
        var verifier = new ModulesVerifier();
        verifier.Verify(modules);
        verifier.PrintMessages(LogFormat.Engine);
        Container.Bind<ModulesVerifier>().FromInstance(verifier);
    }

    private void InstallModules(List<IModuleInstaller> modules)
    {
        Container.Bind<ContextInstallersHolder>().FromInstance(new ContextInstallersHolder(modules));
        foreach (var module in modules)
        {
            try
            {
                Container.Install(module.ContextInstaller
                    ?? throw new InvalidOperationException($"Context installer in {module.Name} is null, not installing"));
            }
            catch (Exception error)
            {
                Log.Error($"Error installing {module.Name} module. Exception details:\r\n{error}");
            }
        }
    }
}
