/*
 * Loads a level scene in two steps: PreloadLevel starts the load and queues its handle, then
 * SetLevel waits for it, activates the scene and injects its root from the current slot's
 * container. The queue runs from the oldest scene to the newest, so UnloadLastGameScene can drop
 * the oldest once another has been preloaded.
 */
using System.Globalization;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Areas;
using Velmora.Shell.Levels;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Loading;

/// <summary>Loads level scenes by address beside the game scene, and has the current slot inject them.</summary>
public sealed class AddressableSceneLevelParent : Component, ILevelParent
{
    private const string RootName = nameof(SceneLocationMainParent);

    private readonly Queue<SceneLoad> loadedSceneInstances = new();

    [Inject]
    private ILevelParentContainer parentContainer = null!;

    [Inject]
    private LevelGameProvider levelGameProvider = null!;

    private Scene initialActiveScene = null!;
    /// <summary>
    /// The latest preload only: SetLevel throws while this is null, and a further preload replaces
    /// it.
    /// </summary>
    private SceneLoad? currentLoadingHandle;
    private Area? areaInstance;

    public Area? Area => areaInstance;

    public Task PreloadLevel(string sceneId)
    {
        var address = string.Format(CultureInfo.InvariantCulture, levelGameProvider.CurrentLevelGame.ScenesPath, sceneId);
        currentLoadingHandle = SceneDirector.Preload(address);
        loadedSceneInstances.Enqueue(currentLoadingHandle);
        return currentLoadingHandle.Completion;
    }

    public async Task SetLevel(Action? callback)
    {
        // Held in a local, so that a preload begun during the awaits below cannot swap the scene
        // being set up.
        var load = currentLoadingHandle ?? throw new InvalidOperationException("No level scene has been preloaded.");
        await load.Completion;
        await load.Activate().Completion;

        var sceneInstance = load.Scene;
        var root = sceneInstance.Roots.FirstOrDefault(candidate => candidate.Name == RootName)
            ?? throw new InvalidOperationException($"The level scene {sceneInstance} has no root named {RootName}.");
        areaInstance = root.FindInChildren<Area>(includeInactive: true);
        // Injection comes before activation, because components such as SelfRegisteringComponent
        // use their injected fields as they wake.
        root.InjectHierarchy(levelGameProvider.CurrentLevelGame.Container);
        root.IsActive = true;
        callback?.Invoke();
    }

    public async Task UnloadLastGameScene()
    {
        // A single queued scene is the newest one, so it stays; with two queued, the older goes.
        if (loadedSceneInstances.Count <= 1)
        {
            return;
        }

        // The component's own scene becomes active first, so that the scene being unloaded is not
        // the active one.
        SceneDirector.ActiveScene = initialActiveScene;
        await SceneDirector.Unload(loadedSceneInstances.Dequeue().Scene).Completion;
    }

    protected override void OnStart()
    {
        initialActiveScene = SceneObject.Scene!;
        parentContainer.UpdateParentTo(this);
    }
}
