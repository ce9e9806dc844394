/*
 * Holds a scene's root objects in a list that SceneObject's linking fills and DestroyAll empties,
 * newest first.
 */
namespace Kestrune.Engine.Scenes;

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public override string ToString() => Name;

    internal void DestroyAll()
    {
        while (RootList is [.., var root])
        {
            root.DestroyNow();
            // Needed for a root already being destroyed: its DestroyNow returns at once, and the
            // loop would never end.
            RootList.Remove(root);
        }
    }
}
