using System.Reflection;
using Kestrune.Engine.Diagnostics;

namespace Kestrune.Engine.Scenes;

/// <summary>The running components that override one per-frame hook, in the order in which they started.</summary>
internal sealed class HookList(string hookName, Action<Component> hook)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> listed = [];

    public void AddIfInterested(Component component)
    {
        if (Overrides(component.GetType()) && !listed.Contains(component))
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

    private bool Overrides(Type type)
    {
        if (!overrides.TryGetValue(type, out var found))
        {
            var method = type.GetMethod(hookName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            overrides[type] = found = method!.DeclaringType != typeof(Component);
        }

        return found;
    }
}
