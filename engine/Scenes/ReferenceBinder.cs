/*
 * Turns the text of a member into an object, a component or a delegate, and leaves other types to
 * DataBinder. HierarchyBuilder registers ids as it builds the objects, and sets Self before it
 * fills each component. Each used template has a binder of its own, reached through the Inner of
 * its entry, so its ids cannot clash with those of the file that uses it.
 */
using System.Reflection;
using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>Binds one file's values, among them references ("#id", "#use/id") and calls ("#id.Method") to its objects.</summary>
internal sealed class ReferenceBinder(List<ContentError> errors) : DataBinder(errors)
{
    private const string SelfId = "self";

    private readonly Dictionary<string, (SceneObject Target, ReferenceBinder? Inner)> byId = [];

    /// <summary>The object of the component being bound, which "#self" stands for.</summary>
    public SceneObject? Self { get; set; }

    public void Register(DataNode id, SceneObject target, ReferenceBinder? inner)
    {
        if (id.Text == SelfId || !byId.TryAdd(id.Text, (target, inner)))
        {
            Report(id, $"The id \"{id.Text}\" is taken.");
        }
    }

    /// <summary>
    /// Each step takes one id off the path: "door/panel/knob" looks up "door" here and passes
    /// "panel/knob" to its inner binder. An unknown id, or one without an inner binder, gives null.
    /// </summary>
    public SceneObject? FindObject(string path) => path.Split('/', 2) switch
    {
        [SelfId] => Self,
        [var id] => byId.GetValueOrDefault(id).Target,
        [var id, var rest] => byId.GetValueOrDefault(id).Inner?.FindObject(rest),
        _ => null,
    };

    protected override object? Read(DataNode node, Type type)
    {
        if (type == typeof(Action))
        {
            // Combine skips nulls, so a call that fails to bind does not keep the others from
            // binding.
            return Delegate.Combine([.. Scalars.Words(node.Text).Select(call => (Action?)ReadCall(node, call))]);
        }

        // A plain interface counts as a reference, so a member can ask for whichever component
        // implements it.
        var isReference = type.IsAssignableTo(typeof(SceneObject)) || type.IsAssignableTo(typeof(Component))
            || type is { IsInterface: true, IsGenericType: false };
        return isReference ? ReadReference(node, type) : base.Read(node, type);
    }

    private object? ReadReference(DataNode node, Type type)
    {
        if (Resolve(node, node.Text) is not SceneObject target)
        {
            return null;
        }

        // The object itself is preferred, then its first component of the type.
        return (type.IsInstanceOfType(target) ? target : (object?)target.Components.FirstOrDefault(type.IsInstanceOfType))
            ?? Report(node, $"'{node.Name}': \"{node.Text}\" has no {type.Name}.");
    }

    private object? ReadCall(DataNode node, string call)
    {
        // "#door.Open(1.5)" gives "#door", "Open" and "1.5". The limit of 3 keeps the point in the
        // argument from splitting it.
        if (call.TrimEnd(')').Split(['.', '('], 3) is not [var reference, var name, .. var arguments])
        {
            return Report(node, $"'{node.Name}': \"{call}\" is not of the form #id.Method.");
        }

        if (Resolve(node, reference) is not SceneObject target)
        {
            return null;
        }

        foreach (var component in target.Components)
        {
            foreach (var method in component.GetType().GetMethods(BindingFlags.Instance | BindingFlags.Public))
            {
                // An overload that does not fit gives null, and the search goes on; the first fit
                // wins.
                if (method.Name == name && method.ReturnType == typeof(void) && Bind(component, method, arguments) is { } action)
                {
                    return action;
                }
            }
        }

        return Report(node, $"'{node.Name}': no component has a public method that fits \"{call}\".");
    }

    /// <summary>
    /// The argument is parsed once, at binding, and kept for every call. DoNotWrapExceptions lets
    /// an error in the method surface as itself, not inside a TargetInvocationException.
    /// </summary>
    private static Action? Bind(Component target, MethodInfo method, string[] texts) => (method.GetParameters(), texts) switch
    {
        ([], []) => method.CreateDelegate<Action>(target),
        ([{ ParameterType: var type }], [var text]) when Scalars.Covers(type) && Scalars.Parse(text, type) is { } argument =>
            () => method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [argument], null),
        _ => null,
    };

    /// <summary>
    /// A reference without the leading # is not looked up, only reported.
    /// </summary>
    private object? Resolve(DataNode node, string reference) =>
        (reference is ['#', .. var path] ? FindObject(path) : null)
        ?? Report(node, $"'{node.Name}': \"{reference}\" refers to no object of this file.");
}
