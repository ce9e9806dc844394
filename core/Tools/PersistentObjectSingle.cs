using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Tools;

/// <summary>Keeps its object across scenes if there is just one <typeparamref name="T"/>, and destroys it otherwise.</summary>
public abstract class PersistentObjectSingle<T> : Component
    where T : Component
{
    protected override void OnWake()
    {
        if (SceneDirector.FindAll<T>().Count == 1)
        {
            SceneObject.KeepAcrossScenes();
        }
        else
        {
            SceneObject.DestroyNow();
        }
    }
}
