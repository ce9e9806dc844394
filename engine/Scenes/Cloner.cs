/*
 * Copies in two passes that share one map, copies, from each source object or component to its
 * twin. CopyStructure first builds the whole tree with blank components and fills the map;
 * CopyMembers then sets the authored members, passing each value through Translate. The order
 * matters because a member may refer to an object that comes later in the tree.
 */
using System.Collections;
using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// Copies a tree of objects. References within the tree point into the copy; assets and other objects are shared.
/// </summary>
internal sealed class Cloner
{
    private readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public SceneObject Copy(SceneObject original)
    {
        var root = CopyStructure(original, null);
        // Nothing in this pass may add to the map, since the loop is enumerating it.
        foreach (var (source, copy) in copies)
        {
            CopyMembers(source, copy);
        }

        return root;
    }

    private static bool IsRecord(Type type) =>
        AuthoredMember.Of(type).Length > 0 && type.GetConstructor(Type.EmptyTypes) is not null;

    private SceneObject CopyStructure(SceneObject original, SceneObject? parent)
    {
        var copy = original is UiRect ? new UiRect() : new SceneObject();
        copies[original] = copy;
        if (parent is not null)
        {
            copy.Link(parent);
        }

        foreach (var component in original.Components)
        {
            copies[component] = copy.Add((Component)Activator.CreateInstance(component.GetType())!);
        }

        foreach (var child in original.Children)
        {
            CopyStructure(child, copy);
        }

        return copy;
    }

    private void CopyMembers(object source, object copy)
    {
        foreach (var member in AuthoredMember.Of(source.GetType()).Where(member => member.CanRead))
        {
            member.Set(copy, Translate(member.Get(source)));
        }
    }

    /// <summary>
    /// The map is asked first, so a reference into the tree becomes its twin. A list of a and x,
    /// with only a in the tree, gives a new list of a's twin and x itself. What no case catches is
    /// shared.
    /// </summary>
    private object? Translate(object? value) => value switch
    {
        null => null,
        _ when copies.TryGetValue(value, out var copy) => copy,
        Action calls => Delegate.Combine(
            [.. calls.GetInvocationList().Select(call => call.Method.CreateDelegate<Action>(Translate(call.Target)))]),
        IList list => TranslateList(list),
        not (ValueType or Asset or SceneObject or Component) when IsRecord(value.GetType()) => CopyRecord(value),
        _ => value,
    };

    private object CopyRecord(object record)
    {
        var copy = Activator.CreateInstance(record.GetType())!;
        CopyMembers(record, copy);
        return copy;
    }

    private IList TranslateList(IList list)
    {
        // The shallow copy settles the type and length; the elements are then replaced in place.
        var copy = list is Array array ? (IList)array.Clone() : (IList)Activator.CreateInstance(list.GetType(), [list])!;
        for (var i = 0; i < copy.Count; i++)
        {
            copy[i] = Translate(copy[i]);
        }

        return copy;
    }
}
