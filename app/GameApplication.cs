using System.Reflection;
using Kestrune.Core.Awaiting;
using Kestrune.Core.Commands;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Engine;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Newtonsoft.Json.Linq;

namespace Game.App;

/// <summary>Puts the game together on a host.</summary>
public static class GameApplication
{
    private static readonly string[] LibraryNames =
    [
        "Kestrune.Core", "Kestrune.Interface", "Kestrune.Data", "Kestrune.Services",
        "Velmora.Shell", "Game.Words", "Velmora.DebugTools", "Game.App",
    ];

    /// <summary>The libraries whose classes the content may name, lowest layer first.</summary>
    public static IEnumerable<Assembly> Libraries => LibraryNames.Select(Assembly.Load);

    /// <summary>
    /// Loads the libraries and the module classes on another thread, for a host to call as it starts: that took the main
    /// thread some 50 ms before the first frame. <see cref="Start"/> waits for what is not loaded yet. Then it has the JSON
    /// library read and write a text once, which the first services that read and wrote JSON paid for in frames of the
    /// launch.
    /// </summary>
    public static Task LoadAhead() => Task.Run(static () =>
    {
        _ = ModuleTable.Modules;
        foreach (var library in Libraries)
        {
            _ = library.FullName;
        }

        _ = JObject.Parse("""{ "ahead": [1, "", { "of": true }] }""").ToString();
    });

    public static string Version => typeof(GameApplication).Assembly.GetName().Version!.ToString(3);

    /// <summary>An engine that stands on the first scene. The host runs its frames and disposes it.</summary>
    /// <param name="host">The machine that the game runs on.</param>
    /// <param name="buildType">With the platform, decides which modules are installed.</param>
    /// <param name="platform">The platform that the host stands for.</param>
    /// <param name="modules">Module classes in place of <see cref="ModuleTable.Modules"/>.</param>
    public static GameEngine Start(IHost host, BuildType buildType, PlatformType platform, IReadOnlyList<Type>? modules = null)
    {
        modules ??= ModuleTable.Modules;
        var engine = new GameEngine(host, Version, Libraries.Concat(modules.Select(module => module.Assembly)));
        BuildInfo.Current = new BuildInfo(buildType, platform, modules);
        AsyncTools.Initialize();
        StartupFailure.Guard(() => SceneDirector.LoadNow(Scenes.Splash));
        return engine;
    }
}
