using Kestrune.Engine.Content;

namespace Kestrune.Engine.Ui;

/// <summary>Keeps its rectangle at the size that its text or its layout prefers.</summary>
public sealed class FitToContent : LayoutDriver
{
    [Authored("width")]
    public bool FitsWidth { get; set; }

    [Authored("height")]
    public bool FitsHeight { get; set; }

    internal bool Fits(Axis axis) => axis == Axis.Horizontal ? FitsWidth : FitsHeight;

    internal override void Apply(Axis axis)
    {
        if (Fits(axis))
        {
            UiRect.Size = UiRect.Size.WithElement((int)axis, Layout.Measure(UiRect, axis).Preferred);
        }
    }
}
