using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>Text in a rectangle, sharp at any scale. It is centred by the height of its capitals.</summary>
public sealed class Text : Graphic
{
    private (string Value, FontWeight Weight, bool HasMarkup, float Pitch) shapedFrom;
    private ShapedText? shaped;
    private (ShapedText Text, float Width, HorizontalAlignment Alignment) blockFrom;
    private TextBlock? block;

    [Authored("text")]
    public string Value { get; set => DrawnVersion.Set(ref field, value); } = "";

    /// <summary>In units of the rectangle. A line is 1.2 times as high.</summary>
    [Authored]
    [Within(0)]
    public float FontSize { get; set => DrawnVersion.Set(ref field, value); } = 48;

    [Authored]
    public FontWeight Weight { get; set => DrawnVersion.Set(ref field, value); } = FontWeight.Medium;

    /// <summary>Above 0, centres every character in a cell this many font sizes wide.</summary>
    [Authored]
    [Within(0)]
    public float Pitch { get; set => DrawnVersion.Set(ref field, value); }

    [Authored("align")]
    public HorizontalAlignment Alignment { get; set => DrawnVersion.Set(ref field, value); } = HorizontalAlignment.Center;

    [Authored("verticalAlign")]
    public VerticalAlignment VerticalAlignment { get; set => DrawnVersion.Set(ref field, value); } = VerticalAlignment.Middle;

    [Authored("wrap")]
    public bool Wraps { get; set => DrawnVersion.Set(ref field, value); } = true;

    /// <summary>Whether colour and bold tags count. Off for what a player types.</summary>
    [Authored("markup")]
    public bool HasMarkup { get; set => DrawnVersion.Set(ref field, value); } = true;

    /// <summary>Takes the largest font size between the least and the greatest at which the text fits its rectangle.</summary>
    [Authored("fit")]
    public bool SizesToFit { get; set => DrawnVersion.Set(ref field, value); }

    [Authored]
    [Within(0)]
    public float MinFontSize { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>Unless it is set, <see cref="FontSize"/> is the greatest size.</summary>
    [Authored]
    [Within(0)]
    public float? MaxFontSize { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>As a share of the font size.</summary>
    [Authored]
    [Within(0, 1)]
    public float OutlineWidth { get; set => DrawnVersion.Set(ref field, value); }

    [Authored]
    public Color OutlineColor { get; set => DrawnVersion.Set(ref field, value); } = Color.Black;

    /// <summary>As a share of the font size, y up.</summary>
    [Authored]
    public Vector2 ShadowOffset { get; set => DrawnVersion.Set(ref field, value); } = new(0, -0.06f);

    /// <summary>Clear for no shadow.</summary>
    [Authored]
    public Color ShadowColor { get; set => DrawnVersion.Set(ref field, value); } = Color.Clear;

    /// <summary>The font size that the text is drawn at.</summary>
    public float ShownFontSize => SizesToFit
        ? Math.Max(MinFontSize, Shaped.LargestSizeIn(UiRect.Size, MaxFontSize ?? FontSize, Wraps))
        : FontSize;

    private ShapedText Shaped
    {
        get
        {
            if (shaped is null || shapedFrom != (Value, Weight, HasMarkup, Pitch))
            {
                shapedFrom = (Value, Weight, HasMarkup, Pitch);
                shaped = new ShapedText(Value, Weight, HasMarkup, Pitch);
            }

            return shaped;
        }
    }

    /// <summary>The room that the text takes at <see cref="FontSize"/> when its lines may be this wide.</summary>
    public Vector2 PreferredSize(float width = float.PositiveInfinity) => Shaped.Measure(LineWidth(width, FontSize)) * FontSize;

    internal override void Draw(in Pen pen)
    {
        var fontSize = ShownFontSize;
        if (fontSize <= 0)
        {
            return;
        }

        var (rect, lines) = (UiRect.LocalRect, BlockFor(fontSize));
        var spareHeight = rect.Height - (lines.Height * fontSize);
        var origin = new Vector2(
            rect.Min.X + (rect.Width * (int)Alignment / 2), rect.Max.Y - (spareHeight * (int)VerticalAlignment / 2));
        var behind = pen with { Alpha = pen.Alpha * Alpha };
        behind.Text(lines, origin + (ShadowOffset * fontSize), fontSize, ShadowColor, keepsColors: false, OutlineWidth);
        if (OutlineWidth > 0)
        {
            behind.Text(lines, origin, fontSize, OutlineColor, keepsColors: false, OutlineWidth);
        }

        pen.Text(lines, origin, fontSize, Color, keepsColors: true);
    }

    private float LineWidth(float width, float fontSize) => Wraps ? width / fontSize : float.PositiveInfinity;

    private TextBlock BlockFor(float fontSize)
    {
        // Any width that the text fits into gives the same lines, so a text that grows with its rectangle is set only once.
        var width = LineWidth(UiRect.Size.X, fontSize);
        var wanted = (Shaped, Shaped.FitsUnwrapped(width) ? float.PositiveInfinity : width, Alignment);
        if (block is null || blockFrom != wanted)
        {
            blockFrom = wanted;
            block = new TextBlock(blockFrom.Text, blockFrom.Width, (int)Alignment / 2f);
        }

        return block;
    }
}
