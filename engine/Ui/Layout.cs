using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Ui;

/// <summary>Measures rectangles and brings layouts up to date: all widths first, then all heights.</summary>
public static class Layout
{
    private static readonly EngineLocal<List<LayoutDriver>> Running = new(() => []);

    /// <summary>Lays out an object and all that is switched on below it now, whether or not it has woken.</summary>
    public static void Refresh(SceneObject root) =>
        Apply([.. root.FindAllInChildren<LayoutDriver>().Where(driver => driver.IsEnabled)]);

    /// <summary>The room that a rectangle asks for. One with nothing to measure keeps its size, unless it is flexible.</summary>
    public static LayoutSize Measure(UiRect rect, Axis axis, float leastFlexible = 0)
    {
        Answer minimum = default, preferred = default, flexible = default;
        for (var i = 0; i < rect.Components.Count; i++)
        {
            switch (rect.Components[i])
            {
                case ILayoutElement element and Component { IsEnabled: true }:
                    var size = element.Measure(axis);
                    minimum.Hear(size.Minimum, element.LayoutPriority);
                    preferred.Hear(size.Preferred, element.LayoutPriority);
                    flexible.Hear(size.Flexible, element.LayoutPriority);
                    break;
                case Text { IsEnabled: true } text:
                    preferred.Hear(axis == Axis.Horizontal ? text.PreferredSize().X : text.PreferredSize(rect.Size.X).Y, 0);
                    break;
            }
        }

        // A size that a layout may change must never be measured, or each frame would build on the last one's result.
        var (least, weight) = (minimum.Value ?? 0, Math.Max(leastFlexible, flexible.Value ?? 0));
        return preferred.Value is null && weight == 0
            ? LayoutSize.Exactly(Math.Max(least, rect.Size[(int)axis]))
            : new LayoutSize(least, Math.Max(least, preferred.Value ?? 0), weight);
    }

    internal static void Add(LayoutDriver driver) => Running.Value.Add(driver);

    internal static void Remove(LayoutDriver driver) => Running.Value.Remove(driver);

    internal static void RefreshAll() => Apply(Running.Value);

    private static void Apply(List<LayoutDriver> drivers)
    {
        drivers.SortStably(static (a, b) => a.Turn.CompareTo(b.Turn));
        for (var axis = Axis.Horizontal; axis <= Axis.Vertical; axis++)
        {
            foreach (var driver in drivers)
            {
                Log.Guard((Driver: driver, Axis: axis), static call => call.Driver.Apply(call.Axis));
            }
        }
    }

    /// <summary>The largest of the answers with the highest priority.</summary>
    private struct Answer
    {
        private int priority;

        public float? Value { get; private set; }

        public void Hear(float value, int itsPriority)
        {
            if (value >= 0 && (Value is null || itsPriority > priority || (itsPriority == priority && value > Value)))
            {
                (Value, priority) = (value, itsPriority);
            }
        }
    }
}
