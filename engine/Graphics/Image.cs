using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>A picture tinted by the colour or, without a picture, a rectangle of that colour.</summary>
public sealed class Image : Graphic
{
    private const int OutlineCopies = 12;

    [Authored]
    public Picture? Picture { get; set => DrawnVersion.Set(ref field, value); }

    [Authored]
    public ImageMode Mode { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>Units of the rectangle for one unit of a sliced picture's borders: 2 makes them twice as thick.</summary>
    [Authored]
    [Within(0)]
    public float BorderScale { get; set => DrawnVersion.Set(ref field, value); } = 1;

    /// <summary>Rounds the rectangle of an image without a picture.</summary>
    [Authored]
    [Within(0)]
    public float CornerRadius { get; set => DrawnVersion.Set(ref field, value); }

    [Authored]
    public ImageFill Fill { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>The share that is shown, from 0 to 1. A sliced picture keeps both its ends as it grows.</summary>
    [Authored]
    [Within(0, 1)]
    public float FillAmount
    {
        get;
        set => DrawnVersion.Set(ref field, value > 0 ? Math.Min(value, 1) : 0);
    } = 1;

    /// <summary>The width of a line around the picture's shape, as a share of the image's width.</summary>
    [Authored]
    public float OutlineWidth { get; set => DrawnVersion.Set(ref field, value); }

    [Authored]
    public Color OutlineColor { get; set => DrawnVersion.Set(ref field, value); } = Color.White;

    /// <summary>
    /// Has the picture made ready in the background at the size at which it shows on the game's screen, for an image that is
    /// built ahead of its showing: its rectangle and the scale of its object and those above it are taken as they are now.
    /// </summary>
    public void WarmPicture()
    {
        var rect = ShownRect();
        if (Picture is null || rect is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        var borderScale = FittingBorderScale(Picture, rect.Size);
        var size = borderScale > 0 ? Picture.Size * borderScale : rect.Size;
        Picture.Warm(size * Vector2.Abs(SceneObject.WorldScale.AsVector2()));
    }

    internal override void Draw(in Pen pen)
    {
        var rect = ShownRect();
        if (FillAmount == 0 || rect is not { Width: > 0, Height: > 0 })
        {
            return;
        }

        var borderScale = Picture is null ? 0 : FittingBorderScale(Picture, rect.Size);
        var filled = FillAmount < 1 ? ApplyFill(pen, ref rect, borderScale) : pen;
        for (var i = 0; OutlineWidth > 0 && i < OutlineCopies; i++)
        {
            var (sine, cosine) = float.SinCosPi(2f * i / OutlineCopies);
            var copy = rect with { Position = rect.Position + (new Vector2(cosine, sine) * OutlineWidth * rect.Width) };
            DrawShape(filled with { Effect = DrawEffect.Silhouette, Alpha = pen.Alpha * Alpha }, copy, OutlineColor, borderScale);
        }

        DrawShape(filled, rect, Color, borderScale);
    }

    private static Vector2 BorderSpan(Picture picture) =>
        new(picture.Borders.X + picture.Borders.Z, picture.Borders.Y + picture.Borders.W);

    private Rect ShownRect()
    {
        var rect = UiRect.LocalRect;
        if (Mode != ImageMode.KeepAspect || Picture is null)
        {
            return rect;
        }

        var size = Picture.Size * Math.Min(rect.Width / Picture.Size.X, rect.Height / Picture.Size.Y);
        return new Rect(rect.Center - (size / 2), size);
    }

    // Borders that do not fit shrink alike on both axes, so that a round end stays round.
    private float FittingBorderScale(Picture picture, Vector2 size)
    {
        var room = size / BorderSpan(picture);
        return Mode == ImageMode.Sliced ? Math.Min(BorderScale, Math.Min(room.X, room.Y)) : 0;
    }

    private Pen ApplyFill(in Pen pen, ref Rect rect, float borderScale)
    {
        if (Fill == ImageFill.Radial)
        {
            return pen.Clipped(pen.ShapeOf(rect) with { Sweep = 360 * FillAmount });
        }

        var share = Fill == ImageFill.Horizontal ? new Vector2(FillAmount, 1) : new Vector2(1, FillAmount);
        var part = rect with { Size = rect.Size * share };
        if (borderScale > 0)
        {
            rect = part with { Size = Vector2.Max(part.Size, BorderSpan(Picture!) * borderScale) };
        }

        return rect == part ? pen : pen.Inside(part);
    }

    private void DrawShape(in Pen pen, Rect rect, Color color, float borderScale)
    {
        if (Picture is null)
        {
            pen.Rectangle(rect, color, CornerRadius);
        }
        else if (borderScale > 0)
        {
            pen.SlicedPicture(Picture, rect, color, borderScale);
        }
        else
        {
            pen.Picture(Picture, rect, color);
        }
    }
}
