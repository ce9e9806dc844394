using System.Collections.Concurrent;
using System.Reflection;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Engine.Scenes;

/// <summary>The running components that override one per-frame hook, in the order in which they started.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    // Whether a class overrides a hook: the same in every engine. Finding out takes the runtime a look at all the class's
    // methods, which for the loader scene's classes took the frame that woke it some 15 ms; so it is found out ahead, on
    // another thread, for every component class.
    private static readonly ConcurrentDictionary<(Type Type, string Hook), bool> Overriding = new();

    private readonly List<Component> listed = [];

    /// <summary>Finds out whether a class overrides the hook, for any list of it to know at once.</summary>
    public static bool Overrides(Type type, string hookName) => Overriding.GetOrAdd((type, hookName), static key =>
        key.Type.GetMethod(key.Hook, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(Component));

    public void AddIfInterested(Component component)
    {
        if (Overrides(component.GetType(), hookName) && !listed.Contains(component))
        {
            listed.Add(component);
        }
    }

    public void Run()
    {
        for (var i = 0; i < listed.Count; i++)
        {
            if (listed[i].IsRunning)
            {
                Log.Guard(listed[i], hook);
            }
        }

        listed.RemoveAll(static component => !component.IsRunning);
    }
}
