using Kestrune.Engine.Content;
using Kestrune.Engine.Timing;

namespace Kestrune.Engine.Scenes;

/// <summary>
/// Builds the objects of a scene or template, outside any scene, whole or a few at a time. The format is described in
/// docs/content.md.
/// </summary>
internal sealed class HierarchyBuilder(IReadOnlyList<DataNode> rootNodes)
{
    private readonly List<ContentError> errors = [];
    private readonly List<SceneObject> roots = [];

    // Members are set only when all objects exist, since a reference may point forward.
    private readonly List<(Component Component, DataNode Node, ReferenceBinder Binder)> unbound = [];

    /// <summary>The objects built, once every step is done.</summary>
    /// <exception cref="ContentException">With every error found.</exception>
    public List<SceneObject> Roots => errors.Count == 0 ? roots : throw new ContentException(errors);

    /// <inheritdoc cref="Roots"/>
    public static List<SceneObject> Build(IReadOnlyList<DataNode> rootNodes)
    {
        var builder = new HierarchyBuilder(rootNodes);
        foreach (var _ in builder.BuildInSteps())
        {
        }

        return builder.Roots;
    }

    /// <summary>
    /// Builds the objects, pausing after each object and component that it makes, binds and checks. What
    /// a <c>Use</c> names is read at once, unless it has been read already.
    /// </summary>
    public IEnumerable<Pause> BuildInSteps()
    {
        var binder = new ReferenceBinder(errors);
        foreach (var node in rootNodes)
        {
            foreach (var pause in BuildObject(node, null, binder, roots))
            {
                yield return pause;
            }
        }

        foreach (var pause in BindComponents())
        {
            yield return pause;
        }
    }

    /// <summary>
    /// Reads the templates that the nodes use, each in its own steps, so that building them finds those read. One that
    /// is broken is left for the build to report.
    /// </summary>
    public static IEnumerable<Pause> ReadUsedInSteps(IEnumerable<DataNode> nodes)
    {
        foreach (var node in nodes)
        {
            if (node.Name == "Use" && node.Child("template") is { } used)
            {
                foreach (var pause in Resources.FindInSteps(typeof(Template), used.Text))
                {
                    yield return pause;
                }
            }

            foreach (var pause in ReadUsedInSteps(node.Children))
            {
                yield return pause;
            }
        }
    }

    private static bool IsObject(DataNode node) => node.Name is "Object" or "Rect" or "Use";

    /// <summary>Builds an object with all below it, and adds it to <paramref name="made"/>.</summary>
    private IEnumerable<Pause> BuildObject(DataNode node, SceneObject? parent, ReferenceBinder binder, List<SceneObject>? made)
    {
        if (!IsObject(node))
        {
            Report(node, $"'{node.Name}' stands where an Object, a Rect or a Use must.");
            yield break;
        }

        var inner = node.Name == "Use" ? new ReferenceBinder(errors) : null;
        List<SceneObject> builtHere = [];
        if (inner is null)
        {
            builtHere.Add(NewObject(node, parent));
            yield return default;
        }
        else
        {
            foreach (var pause in BuildUsed(node, parent, inner, builtHere))
            {
                yield return pause;
            }
        }

        if (builtHere is not [var built])
        {
            yield break;
        }

        made?.Add(built);
        if (node.Child("id") is { } id)
        {
            binder.Register(id, built, inner);
        }

        foreach (var pause in Apply(inner is null ? node.Without("id") : node.Without("id", "template"), built, binder, inner))
        {
            yield return pause;
        }
    }

    private SceneObject NewObject(DataNode node, SceneObject? parent)
    {
        var made = node.Name == "Rect" ? new UiRect() : new SceneObject();
        made.Name = node.Child("id")?.Text ?? node.Name;
        if (parent is not null)
        {
            made.Layer = parent.Layer;
            made.Link(parent);
        }

        return made;
    }

    private IEnumerable<Pause> BuildUsed(DataNode use, SceneObject? parent, ReferenceBinder inner, List<SceneObject> made)
    {
        var path = use.Child("template")?.Text ?? "";
        Template? template = null;
        try
        {
            template = Resources.Find<Template>(path);
            if (template is null)
            {
                Report(use, $"There is no template at \"{path}\".");
            }
        }
        catch (ContentException broken)
        {
            errors.AddRange(broken.Errors);
        }

        if (template is null)
        {
            yield break;
        }

        foreach (var pause in BuildObject(template.Root, parent, inner, made))
        {
            yield return pause;
        }

        if (made is [var built])
        {
            built.Name = use.Child("id")?.Text ?? template.PrototypeObject.Name;
        }
    }

    /// <summary>
    /// Applies an element's attributes, components and children. With an inner scope it amends a used template.
    /// </summary>
    private IEnumerable<Pause> Apply(DataNode node, SceneObject target, ReferenceBinder binder, ReferenceBinder? inner)
    {
        foreach (var child in node.Children)
        {
            if (child.Shape == DataShape.Text)
            {
                binder.FillMember(target, child);
                continue;
            }

            var steps = IsObject(child) ? BuildObject(child, target, binder, null)
                : child.Name == "Edit" && inner is not null ? Edit(child, binder, inner)
                : AddComponent(child, target, binder, amend: inner is not null);
            foreach (var pause in steps)
            {
                yield return pause;
            }
        }
    }

    private IEnumerable<Pause> Edit(DataNode edit, ReferenceBinder binder, ReferenceBinder inner)
    {
        var id = edit.Child("target")?.Text ?? "";
        if (inner.FindObject(id) is not { } target)
        {
            Report(edit, $"The used template has no object \"{id}\" to edit.");
            return [];
        }

        return Apply(edit.Without("target"), target, binder, inner);
    }

    private IEnumerable<Pause> AddComponent(DataNode node, SceneObject target, ReferenceBinder binder, bool amend)
    {
        if (TypeCatalog.Current.Find<Component>(node.Name) is not { } type)
        {
            Report(node, $"'{node.Name}' names no component, or more than one.");
            yield break;
        }

        var existing = amend ? target.Components.FirstOrDefault(type.IsInstanceOfType) : null;
        unbound.Add((existing ?? target.Add((Component)Activator.CreateInstance(type)!), node, binder));
        yield return default;
    }

    private IEnumerable<Pause> BindComponents()
    {
        foreach (var (component, node, binder) in unbound)
        {
            binder.Self = component.SceneObject;
            binder.Fill(component, node);
            yield return default;
        }

        foreach (var (component, node, binder) in unbound)
        {
            binder.RequireMembers(component, node);
            yield return default;
        }
    }

    private void Report(DataNode node, string message) => errors.Add(new ContentError(node.Location, message));
}
