namespace Kestrune.Engine.Graphics;

/// <summary>Where a text stands between the top and the bottom of its rectangle.</summary>
public enum VerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
