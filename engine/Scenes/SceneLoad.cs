using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// A scene that is loaded ahead of its use, a few steps a frame from the next frame on, within the budget of work done
/// ahead. Nothing in it wakes until it is activated; activating it first finishes what is left of its loading.
/// </summary>
public sealed class SceneLoad : Operation
{
    private readonly List<SceneObject> sleepingRoots = [];
    private readonly IEnumerator<Pause> loading;
    private Operation? activation;

    internal SceneLoad(string resourcePath)
    {
        Scene = new Scene(Path.GetFileName(resourcePath));
        loading = Load(resourcePath).GetEnumerator();
        Timers.NextFrame(LoadWithinBudget);
    }

    /// <summary>Empty until it is activated.</summary>
    public Scene Scene { get; }

    /// <summary>The scene's top objects once it is loaded, asleep until it is activated.</summary>
    public IReadOnlyList<SceneObject> Roots => IsDone ? sleepingRoots : [];

    /// <summary>Adds the scene to those loaded and wakes it. Injecting it is up to the caller.</summary>
    public Operation Activate()
    {
        if (activation is null)
        {
            activation = new Operation();
            activation.RunNextFrame(() =>
            {
                while (Step())
                {
                }

                Completion.GetAwaiter().GetResult();
                SceneDirector.Open(Scene, sleepingRoots, injector: null);
            });
        }

        return activation;
    }

    private IEnumerable<Pause> Load(string resourcePath)
    {
        var asset = Resources.Load<SceneAsset>(resourcePath);
        yield return default;
        foreach (var pause in asset.BuildInSteps(sleepingRoots))
        {
            yield return pause;
        }
    }

    private void LoadWithinBudget()
    {
        if (WorkAhead.StepWithinBudget(Step))
        {
            Timers.NextFrame(LoadWithinBudget);
        }
    }

    /// <summary>Takes the next step of the loading. False once it has ended, in whatever way.</summary>
    private bool Step()
    {
        if (IsDone)
        {
            return false;
        }

        try
        {
            if (loading.MoveNext())
            {
                return true;
            }
        }
        catch (Exception error)
        {
            loading.Dispose();
            End(error);
            return false;
        }

        End();
        return false;
    }
}
