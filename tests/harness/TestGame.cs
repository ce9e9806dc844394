using Game.App;
using Kestrune.Core.Flow;
using Kestrune.Core.Modules;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;

namespace Game.Harness;

/// <summary>The whole application on the test host. It stands on its first scene until it is stepped.</summary>
public class TestGame : TestEngine
{
    private readonly BuildInfo build;
    private Container? container;

    /// <param name="host">A fresh host with the shipped content, by default.</param>
    /// <param name="buildType">The build to run as.</param>
    /// <param name="platform">The platform to run as.</param>
    /// <param name="modules">Module classes in place of the game's table. Content may name classes beside them.</param>
    public TestGame(
        TestHost? host = null,
        BuildType buildType = BuildType.Release,
        PlatformType platform = PlatformType.Android,
        IReadOnlyList<Type>? modules = null)
        : base(host ??= new TestHost(), GameApplication.Start(host, buildType, platform, modules)) => build = BuildInfo.Current;

    /// <summary>The application container, once the loader has built it.</summary>
    public Container Container => container ??= SceneDirector.Find<SceneContext>()?.Container
        ?? throw new InvalidOperationException("The loader scene is not there yet: step first.");

    public T Resolve<T>() => Container.Resolve<T>();

    /// <summary>Steps until the start-up chain has announced the game scene.</summary>
    public TestGame StepUntilGameScene()
    {
        StepUntil(() => SceneDirector.Injector is not null);
        var isGameSceneLoaded = false;
        Resolve<GameStartedAwaiter>().ExecuteAfterGameStarted(() => isGameSceneLoaded = true);
        StepUntil(() => isGameSceneLoaded);
        return this;
    }

    /// <summary>Quits in order and starts again on the same data folder. Dispose the new game before this one.</summary>
    public TestGame Restart() => new(QuitToNextHost(), build.Type, build.Platform, build.ModuleTypes);

    /// <summary>
    /// Starts again as if the process were killed now: from a copy of the data folder as it stands, which nothing of this game
    /// reaches any more. Dispose the new game before this one.
    /// </summary>
    public TestGame RestartAsIfKilled()
    {
        var next = NextHost(dataFolder: null);
        foreach (var file in Directory.GetFiles(Host.DataFolder))
        {
            File.Copy(file, Path.Combine(next.DataFolder, Path.GetFileName(file)));
        }

        return new TestGame(next, build.Type, build.Platform, build.ModuleTypes);
    }

    /// <summary>Quits in order and makes the same machine's host for the next run. This game still owns the folders.</summary>
    public TestHost QuitToNextHost()
    {
        Engine.Dispose();
        return NextHost(Host.DataFolder);
    }

    private TestHost NextHost(string? dataFolder)
    {
        var next = new TestHost
        {
            DataFolder = dataFolder!,
            BaseContent = ((IHost)Host).ContentFolders,
            LanguageCode = Host.LanguageCode,
            SafeArea = Host.SafeArea,
            RandomSeed = Host.RandomSeed + 1,
        };
        next.Clock.SetUtcNow(Host.Clock.GetUtcNow());
        next.Services.AddRange(Host.Services.Except(Host.OwnServices));
        return next;
    }
}
