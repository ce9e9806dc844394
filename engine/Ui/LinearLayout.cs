/*
 * Shares a rectangle's length among its children along one direction and fits each to the room
 * across it. Layout calls Apply for the horizontal axis, then for the vertical. Each call first
 * runs Measure, which refills the item list that the placing methods then read. Measure also
 * answers an enclosing layout that asks how much room this one wants.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>Lines up its active children in their order, from the left or from the top.</summary>
public abstract class LinearLayout(Axis direction) : LayoutDriver, ILayoutElement
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly List<(UiRect Child, LayoutSize Size)> items = [];
    private readonly List<(UiRect Child, float Position)>[] placed = [[], []];

    [Authored]
    public float Spacing { get; set; }

    /// <summary>Left, top, right, bottom.</summary>
    [Authored]
    public Vector4 Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 1) is top left, (0.5, 0.5) the middle.</summary>
    [Authored("align")]
    public Vector2 Alignment { get; set; } = TopLeft;

    /// <summary>Gives the children the widths that they ask for, instead of leaving them as they are.</summary>
    [Authored]
    public bool ControlWidth { get; set; }

    [Authored]
    public bool ControlHeight { get; set; }

    /// <summary>Controls the children's widths, and widens them to fill the layout.</summary>
    [Authored]
    public bool StretchWidth { get; set; }

    [Authored]
    public bool StretchHeight { get; set; }

    /// <summary>
    /// A FixedSize on the same object has priority 1, so the values it sets win over what is
    /// measured here.
    /// </summary>
    public int LayoutPriority => 0;

    public LayoutSize Measure(Axis axis)
    {
        CollectItems(axis);
        float minimum = 0, preferred = 0, flexible = 0;
        foreach (var (_, size) in items)
        {
            minimum = Combine(minimum, size.Minimum);
            preferred = Combine(preferred, size.Preferred);
            flexible = Combine(flexible, size.Flexible);
        }

        // Three children with a spacing of 10 add 20; the Max keeps an empty layout from
        // subtracting a spacing.
        var gaps = PaddingAlong(axis) + (axis == direction ? Spacing * Math.Max(0, items.Count - 1) : 0);
        return new LayoutSize(minimum + gaps, preferred + gaps, flexible);

        float Combine(float total, float next) => axis == direction ? total + next : Math.Max(total, next);
    }

    internal override void Apply(Axis axis)
    {
        var total = Measure(axis);
        var length = UiRect.Size[(int)axis];
        // Alignment counts upwards but vertical starts count down from the top, hence the flip:
        // (0, 1) gives 0 on both axes.
        var (start, alignment) = axis == Axis.Horizontal ? (Padding.X, Alignment.X) : (Padding.Y, 1 - Alignment.Y);
        var history = placed[(int)axis];
        if (history.Count > items.Count)
        {
            history.RemoveRange(items.Count, history.Count - items.Count);
        }

        if (axis == direction)
        {
            PlaceAlong(axis, total, length, start, alignment);
        }
        else
        {
            PlaceAcross(axis, length - PaddingAlong(axis), start, alignment);
        }
    }

    private void PlaceAlong(Axis axis, LayoutSize total, float length, float start, float alignment)
    {
        // With a minimum of 100 and a preferred total of 200, a length of 150 gives a comfort of
        // 0.5, so each child lands halfway between its own two sizes. At 250 the spare 50 goes to
        // flexible children by weight or, without any, shifts the line by the alignment. Below the
        // minimum, spare is negative and the children overflow.
        var give = total.Preferred - total.Minimum;
        var comfort = give > 0 ? Math.Clamp((length - total.Minimum) / give, 0, 1) : 1;
        var spare = length - float.Lerp(total.Minimum, total.Preferred, comfort);
        var share = spare > 0 && total.Flexible > 0 ? spare / total.Flexible : 0;
        start += share > 0 ? 0 : spare * alignment;
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Size;
            var itemLength = float.Lerp(size.Minimum, size.Preferred, comfort) + (size.Flexible * share);
            Place(i, axis, start, itemLength);
            start += itemLength + Spacing;
        }
    }

    private void PlaceAcross(Axis axis, float room, float start, float alignment)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var size = items[i].Size;
            // In a room of 100, a child that prefers 60 gets 60, or all 100 if flexible; its
            // minimum holds even where it overflows.
            var itemLength = Math.Max(size.Minimum, size.Flexible > 0 ? room : Math.Min(room, size.Preferred));
            Place(i, axis, start + ((room - itemLength) * alignment), itemLength);
        }
    }

    private void Place(int index, Axis axis, float start, float length)
    {
        var child = items[index].Child;
        var size = child.Size.WithElement((int)axis, length);
        (child.AnchorMin, child.AnchorMax, child.SizeDelta) = (TopLeft, TopLeft, size);

        // Places the pivot, with y pointing up from the top left: start 10, length 40 and a pivot
        // of 0.5 give 30 across or -30 down.
        var position = axis == Axis.Horizontal ? start + (length * child.Pivot.X) : -start - (length * (1 - child.Pivot.Y));
        var history = placed[(int)axis];
        // Indexes arrive in ascending order, so the list is at most one short. The default entry
        // matches no child, which forces the first write.
        if (index == history.Count)
        {
            history.Add(default);
        }

        // Only when its place has changed, so that a tween may shake or nudge a child.
        if (history[index] != (child, position))
        {
            history[index] = (child, position);
            child.AnchoredPosition = child.AnchoredPosition.WithElement((int)axis, position);
        }
    }

    private void CollectItems(Axis axis)
    {
        items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { IsActive: true } child && child.Find<FixedSize>() is not { OutsideLayout: true })
            {
                items.Add((child, MeasureChild(child, axis)));
            }
        }
    }

    private LayoutSize MeasureChild(UiRect child, Axis axis)
    {
        // A stretched child weighs at least 1, so it shares in spare room even if it asks for
        // none.
        var (controls, stretches) = axis == Axis.Horizontal ? (ControlWidth, StretchWidth) : (ControlHeight, StretchHeight);
        if (controls || stretches)
        {
            return Layout.Measure(child, axis, leastFlexible: stretches ? 1 : 0);
        }

        // A child that fits itself has its turn later, and must not be placed by the size that it is about to lose.
        var fitsItself = child.Find<FitToContent>() is { IsEnabled: true } fit && fit.Fits(axis);
        return LayoutSize.Exactly(fitsItself ? Layout.Measure(child, axis).Preferred : child.Size[(int)axis]);
    }

    private float PaddingAlong(Axis axis) => axis == Axis.Horizontal ? Padding.X + Padding.Z : Padding.Y + Padding.W;
}
