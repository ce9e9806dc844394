using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Graphics;

/// <summary>Text in a rectangle, sharp at any scale. It is centred by the height of its capitals.</summary>
public sealed class Text : Graphic
{
    private (string Value, FontWeight Weight, bool HasMarkup) shapedFrom;
    private ShapedText? shaped;

    [Authored("text")]
    public string Value { get; set; } = "";

    /// <summary>In units of the rectangle. A line is 1.2 times as high.</summary>
    [Authored]
    [Within(0)]
    public float FontSize { get; set; } = 48;

    [Authored]
    public FontWeight Weight { get; set; } = FontWeight.Medium;

    [Authored("align")]
    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    [Authored("verticalAlign")]
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    [Authored("wrap")]
    public bool Wraps { get; set; } = true;

    /// <summary>Whether colour and bold tags count. Off for what a player types.</summary>
    [Authored("markup")]
    public bool HasMarkup { get; set; } = true;

    /// <summary>Takes the largest font size between the least and the greatest at which the text fits its rectangle.</summary>
    [Authored("fit")]
    public bool SizesToFit { get; set; }

    [Authored]
    [Within(0)]
    public float MinFontSize { get; set; }

    /// <summary>Unless it is set, <see cref="FontSize"/> is the greatest size.</summary>
    [Authored]
    [Within(0)]
    public float? MaxFontSize { get; set; }

    /// <summary>As a share of the font size.</summary>
    [Authored]
    [Within(0, 1)]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>As a share of the font size, y up.</summary>
    [Authored]
    public Vector2 ShadowOffset { get; set; } = new(0, -0.06f);

    /// <summary>Clear for no shadow.</summary>
    [Authored]
    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>The font size that the text is drawn at.</summary>
    public float ShownFontSize => SizesToFit
        ? Math.Max(MinFontSize, Shaped.LargestSizeIn(UiRect.Size, MaxFontSize ?? FontSize, Wraps))
        : FontSize;

    private ShapedText Shaped
    {
        get
        {
            if (shaped is null || shapedFrom != (Value, Weight, HasMarkup))
            {
                shapedFrom = (Value, Weight, HasMarkup);
                shaped = new ShapedText(Value, Weight, HasMarkup);
            }

            return shaped;
        }
    }

    /// <summary>The room that the text takes at <see cref="FontSize"/> when its lines may be this wide.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity) => Shaped.Measure(LineWidth(width, FontSize)) * FontSize;

    private float LineWidth(float width, float fontSize) => Wraps ? width / fontSize : float.PositiveInfinity;
}
