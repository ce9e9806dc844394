using Velmora.Shell.Levels;

namespace Velmora.Shell.Areas;

/// <summary>Loads the scenes in which levels are played.</summary>
public interface ILevelParent
{
    /// <summary>The area of the level scene that was set last.</summary>
    Area? Area { get; }

    /// <summary>Loads the current slot's scene of that id, without waking it.</summary>
    Task PreloadLevel(string sceneId);

    /// <summary>Activates and injects the scene that was preloaded last, then calls back.</summary>
    Task SetLevel(Action? callback);

    /// <summary>Unloads the oldest level scene, unless it is the only one.</summary>
    Task UnloadLastGameScene();
}
