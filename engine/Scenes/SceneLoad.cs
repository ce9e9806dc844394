using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>A scene that is loaded ahead of its use. Nothing in it wakes until it is activated.</summary>
public sealed class SceneLoad : Operation
{
    private List<SceneObject> sleepingRoots = [];
    private Operation? activation;

    internal SceneLoad(string resourcePath)
    {
        Scene = new Scene(Path.GetFileName(resourcePath));
        RunNextFrame(() => sleepingRoots = Resources.Load<SceneAsset>(resourcePath).Build());
    }

    /// <summary>Empty until it is activated.</summary>
    public Scene Scene { get; }

    /// <summary>The scene's top objects once it is loaded, asleep until it is activated.</summary>
    public IReadOnlyList<SceneObject> Roots => sleepingRoots;

    /// <summary>Adds the scene to those loaded and wakes it. Injecting it is up to the caller.</summary>
    public Operation Activate()
    {
        if (activation is null)
        {
            activation = new Operation();
            activation.RunNextFrame(() =>
            {
                Completion.GetAwaiter().GetResult();
                SceneDirector.Open(Scene, sleepingRoots, injector: null);
            });
        }

        return activation;
    }
}
