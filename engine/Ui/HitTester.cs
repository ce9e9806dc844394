using Kestrune.Engine.Graphics;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>Finds the rectangles that catch the pointer at a point of the screen.</summary>
internal sealed class HitTester
{
    private readonly List<SceneObject> hits = [];

    /// <summary>Topmost first. The list is good until the next call.</summary>
    public List<SceneObject> HitsAt(Vector2 point)
    {
        hits.Clear();
        var canvases = Canvas.Running;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            Search(canvases[i].SceneObject, point);
        }

        return hits;
    }

    // A control catches the pointer with its whole rectangle, however little of that it draws.
    private static bool Catches(UiRect rect)
    {
        for (var i = 0; i < rect.Components.Count; i++)
        {
            if (rect.Components[i] is { IsRunning: true } and (Graphic { CatchesPointer: true } or Control or ScrollView))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsShielded(SceneObject hit, Vector2 point)
    {
        // As in drawing, an alpha group reaches into the canvases below it, and a mask does not.
        var isInSameCanvas = true;
        for (var member = hit; member is not null; member = member.Parent)
        {
            if (member.Find<AlphaGroup>() is { IsRunning: true, BlocksPointer: false }
                || (isInSameCanvas && Clips(member, point)))
            {
                return true;
            }

            isInSameCanvas &= member.Find<Canvas>() is null;
        }

        return false;
    }

    private static bool Clips(SceneObject member, Vector2 point) =>
        (member is UiRect rect && member.Find<Mask>() is { IsRunning: true } && !rect.ContainsScreenPoint(point))
        || (member.Find<Cutout>() is { IsRunning: true, Hole: { IsActiveInHierarchy: true } hole }
            && hole.ContainsScreenPoint(point));

    private void Search(SceneObject member, Vector2 point)
    {
        for (var i = member.Children.Count - 1; i >= 0; i--)
        {
            // A canvas inside this one has its own place in the order.
            if (member.Children[i] is { IsActive: true } child && child.Find<Canvas>() is null)
            {
                Search(child, point);
            }
        }

        if (member is UiRect rect && Catches(rect) && rect.ContainsScreenPoint(point) && !IsShielded(rect, point))
        {
            hits.Add(rect);
        }
    }
}
