using System.Runtime.InteropServices;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>
/// Turns the scenes into a draw list. What is drawn comes in groups, each in the order of its hierarchy: a canvas, an object
/// with a <see cref="DrawOrder"/>, or any other graphic in the world with all below it. A camera picks those in the world by
/// the layer of their topmost object.
/// </summary>
internal sealed class SceneCollector
{
    private readonly List<SceneObject> worldGroups = [];
    private readonly List<Group> groups = [];
    private List<Drawer> drawers = [];
    private List<Drawer> lastDrawers = [];

    /// <summary>Whether to note which graphic added which entries, so that a check can name the one at fault.</summary>
    public bool NotesDrawers { get; set; }

    public void Collect(DrawList list, RasterCache rasters)
    {
        worldGroups.Clear();
        drawers.Clear();
        for (var i = 0; i < SceneDirector.LoadedScenes.Count; i++)
        {
            FindWorldGroups(SceneDirector.LoadedScenes[i].RootList, isInGroup: false);
        }

        FindWorldGroups(SceneDirector.Persistent.RootList, isInGroup: false);

        var viewport = list.Viewport;
        var screenToPixels = Matrix4x4.CreateScale(viewport.Width / Screen.Size.X, -viewport.Height / Screen.Size.Y, 1)
            * Matrix4x4.CreateTranslation(viewport.Left, viewport.Bottom, 0);
        var overlay = new Pen(list, rasters, screenToPixels).On(Matrix4x4.Identity);
        var cameras = Camera.Running;
        for (var i = 0; i < cameras.Count; i++)
        {
            overlay.Rectangle(new Rect(-Vector2.One, Screen.Size + new Vector2(2)), cameras[i].ClearColor ?? Color.Clear);
            DrawView(cameras[i], overlay with { View = cameras[i].ViewMatrix * screenToPixels });
        }

        DrawView(null, overlay);
    }

    private static float AlphaOf(SceneObject member) => PartsOf(member).Alpha is { IsRunning: true } group ? group.Alpha : 1;

    private static float AlphaAbove(SceneObject member) => member.Parent is { } parent ? AlphaOf(parent) * AlphaAbove(parent) : 1;

    private static DrawOrder? OrderOf(SceneObject member) => PartsOf(member).Order is { IsRunning: true } order ? order : null;

    private static Parts PartsOf(SceneObject member) =>
        member.DrawingCache as Parts ?? (Parts)(member.DrawingCache = new Parts(member));

    /// <summary>Keeps what the last collection noted, for a new one to be compared with it.</summary>
    public void BeginAnew() => (drawers, lastDrawers) = (lastDrawers, drawers);

    /// <summary>The graphic that added an entry, in the newest collection or else the one before; null if not noted.</summary>
    public Graphic? DrawerOf(int entry, bool inLast = false)
    {
        foreach (var drawer in inLast ? lastDrawers : drawers)
        {
            if (entry < drawer.End)
            {
                return drawer.Graphic;
            }
        }

        return null;
    }

    /// <summary>Draws an object and the rest of its group below it.</summary>
    private void DrawTree(SceneObject member, in Matrix4x4 toWorld, Pen pen, bool isInWorld)
    {
        pen = pen.On(toWorld) with { Alpha = pen.Alpha * AlphaOf(member), Brightness = pen.Brightness * member.Brightness };
        if (pen.Alpha <= 0)
        {
            return;
        }

        var parts = PartsOf(member);
        if (parts.Cutout is { IsRunning: true } cutout)
        {
            pen = cutout.Apply(pen);
        }

        foreach (var graphic in parts.Graphics)
        {
            if (graphic.IsRunning)
            {
                DrawGuarded(graphic, pen);
                if (NotesDrawers)
                {
                    drawers.Add(new Drawer(pen.List.Entries.Length, graphic));
                }
            }
        }

        if (member is UiRect rect && parts.Mask is { IsRunning: true } mask)
        {
            pen = pen.Inside(rect.LocalRect, mask.CornerRadius);
        }

        var children = member.ChildList;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.IsActiveInHierarchy && PartsOf(child).Canvas is null && (!isInWorld || OrderOf(child) is null))
            {
                DrawTree(child, child.LocalMatrix * toWorld, pen, isInWorld);
            }
        }
    }

    private static void DrawGuarded(Graphic graphic, in Pen pen)
    {
        try
        {
            graphic.Draw(pen);
        }
        catch (Exception error)
        {
            // Switched off, since it would fail in the same way in every frame.
            graphic.IsEnabled = false;
            Log.Error($"{graphic} cannot be drawn: {error}");
        }
    }

    private void FindWorldGroups(List<SceneObject> members, bool isInGroup)
    {
        for (var i = 0; i < members.Count; i++)
        {
            var member = members[i];
            if (!member.IsActiveInHierarchy || PartsOf(member) is not { Canvas: null } parts)
            {
                continue;
            }

            var startsGroup = OrderOf(member) is not null || (!isInGroup && (parts.Graphics.Length > 0 || parts.Mask is not null));
            if (startsGroup)
            {
                worldGroups.Add(member);
            }

            FindWorldGroups(member.ChildList, isInGroup || startsGroup);
        }
    }

    /// <summary>Draws all that a camera sees or, without one, the overlays.</summary>
    private void DrawView(Camera? camera, in Pen pen)
    {
        groups.Clear();
        var canvases = Canvas.Running;
        for (var i = 0; i < canvases.Count; i++)
        {
            if (canvases[i].ViewCamera == camera)
            {
                groups.Add(new Group(canvases[i].SceneObject, canvases[i].Rank, groups.Count, IsInWorld: false));
            }
        }

        for (var i = 0; camera is not null && i < worldGroups.Count; i++)
        {
            var root = worldGroups[i];
            if (!camera.Sees(root.Layer))
            {
                continue;
            }

            var order = OrderOf(root);
            var depth = Vector4.Transform(root.Position, pen.View).W;
            var rank = new DrawRank(camera, order?.DrawLayer ?? 0, order?.Order ?? 0, depth);
            groups.Add(new Group(root, rank, groups.Count, IsInWorld: true));
        }

        CollectionsMarshal.AsSpan(groups)
            .Sort(static (a, b) => DrawRank.Compare(a.Rank, b.Rank) is var order and not 0 ? order : a.Arrival - b.Arrival);
        foreach (var group in groups)
        {
            DrawTree(group.Root, group.Root.WorldMatrix, pen with { Alpha = AlphaAbove(group.Root) }, group.IsInWorld);
        }
    }

    private readonly record struct Group(SceneObject Root, DrawRank Rank, int Arrival, bool IsInWorld);

    private readonly record struct Drawer(int End, Graphic Graphic);

    /// <summary>The components of an object that drawing asks for in every frame, looked up once.</summary>
    private sealed class Parts(SceneObject member)
    {
        public AlphaGroup? Alpha { get; } = member.Find<AlphaGroup>();

        public DrawOrder? Order { get; } = member.Find<DrawOrder>();

        public Cutout? Cutout { get; } = member.Find<Cutout>();

        public Mask? Mask { get; } = member.Find<Mask>();

        public Canvas? Canvas { get; } = member.Find<Canvas>();

        public Graphic[] Graphics { get; } = [.. member.Components.OfType<Graphic>()];
    }
}
