using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Graphics;

/// <summary>A picture tinted by the colour or, without a picture, a rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    [Authored]
    public Picture? Picture { get; set; }

    [Authored]
    public ImageMode Mode { get; set; }

    /// <summary>Units of the rectangle for one unit of a sliced picture's borders: 2 makes them twice as thick.</summary>
    [Authored]
    [Within(0)]
    public float BorderScale { get; set; } = 1;

    /// <summary>Rounds the rectangle of an image without a picture.</summary>
    [Authored]
    [Within(0)]
    public float CornerRadius { get; set; }

    [Authored]
    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, from 0 to 1. A sliced picture keeps both its ends as it grows.</summary>
    [Authored]
    [Within(0, 1)]
    public float FillAmount
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    /// <summary>The width of a line around the picture's shape, as a share of the image's width.</summary>
    [Authored]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.White;
}
