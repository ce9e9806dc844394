using Kestrune.Engine.Content;

namespace Kestrune.Engine.Scenes;

/// <summary>Builds the objects of a scene or template, outside any scene. The format is described in docs/content.md.</summary>
internal sealed class HierarchyBuilder
{
    private readonly List<ContentError> errors = [];

    // Members are set only when all objects exist, since a reference may point forward.
    private readonly List<(Component Component, DataNode Node, ReferenceBinder Binder)> unbound = [];

    /// <exception cref="ContentException">With every error found.</exception>
    public static List<SceneObject> Build(IReadOnlyList<DataNode> rootNodes)
    {
        var builder = new HierarchyBuilder();
        var binder = new ReferenceBinder(builder.errors);
        List<SceneObject> roots = [.. rootNodes.Select(node => builder.BuildObject(node, null, binder)).OfType<SceneObject>()];
        builder.BindComponents();
        return builder.errors.Count == 0 ? roots : throw new ContentException(builder.errors);
    }

    private static bool IsObject(DataNode node) => node.Name is "Object" or "Rect" or "Use";

    private SceneObject? BuildObject(DataNode node, SceneObject? parent, ReferenceBinder binder)
    {
        if (!IsObject(node))
        {
            Report(node, $"'{node.Name}' stands where an Object, a Rect or a Use must.");
            return null;
        }

        var inner = node.Name == "Use" ? new ReferenceBinder(errors) : null;
        var built = inner is null ? NewObject(node, parent) : BuildUsed(node, parent, inner);
        if (built is null)
        {
            return null;
        }

        if (node.Child("id") is { } id)
        {
            binder.Register(id, built, inner);
        }

        Apply(inner is null ? node.Without("id") : node.Without("id", "template"), built, binder, inner);
        return built;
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

    private SceneObject? BuildUsed(DataNode use, SceneObject? parent, ReferenceBinder inner)
    {
        var path = use.Child("template")?.Text ?? "";
        try
        {
            if (Resources.Find<Template>(path) is { } template)
            {
                var built = BuildObject(template.Root, parent, inner)!;
                built.Name = use.Child("id")?.Text ?? template.PrototypeObject.Name;
                return built;
            }

            Report(use, $"There is no template at \"{path}\".");
        }
        catch (ContentException broken)
        {
            errors.AddRange(broken.Errors);
        }

        return null;
    }

    /// <summary>
    /// Applies an element's attributes, components and children. With an inner scope it amends a used template.
    /// </summary>
    private void Apply(DataNode node, SceneObject target, ReferenceBinder binder, ReferenceBinder? inner)
    {
        foreach (var child in node.Children)
        {
            if (child.Shape == DataShape.Text)
            {
                binder.FillMember(target, child);
            }
            else if (IsObject(child))
            {
                BuildObject(child, target, binder);
            }
            else if (child.Name == "Edit" && inner is not null)
            {
                Edit(child, binder, inner);
            }
            else
            {
                AddComponent(child, target, binder, amend: inner is not null);
            }
        }
    }

    private void Edit(DataNode edit, ReferenceBinder binder, ReferenceBinder inner)
    {
        var id = edit.Child("target")?.Text ?? "";
        if (inner.FindObject(id) is not { } target)
        {
            Report(edit, $"The used template has no object \"{id}\" to edit.");
            return;
        }

        Apply(edit.Without("target"), target, binder, inner);
    }

    private void AddComponent(DataNode node, SceneObject target, ReferenceBinder binder, bool amend)
    {
        if (TypeCatalog.Current.Find<Component>(node.Name) is not { } type)
        {
            Report(node, $"'{node.Name}' names no component, or more than one.");
            return;
        }

        var existing = amend ? target.Components.FirstOrDefault(type.IsInstanceOfType) : null;
        unbound.Add((existing ?? target.Add((Component)Activator.CreateInstance(type)!), node, binder));
    }

    private void BindComponents()
    {
        foreach (var (component, node, binder) in unbound)
        {
            binder.Self = component.SceneObject;
            binder.Fill(component, node);
        }

        foreach (var (component, node, binder) in unbound)
        {
            binder.RequireMembers(component, node);
        }
    }

    private void Report(DataNode node, string message) => errors.Add(new ContentError(node.Location, message));
}
