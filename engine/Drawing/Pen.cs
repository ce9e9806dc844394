using Kestrune.Engine.Geometry;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Adds commands to a draw list from the space of one object, y up.</summary>
/// <param name="List">Takes the commands.</param>
/// <param name="Rasters">Supplies the pictures.</param>
/// <param name="View">Takes a world point to the surface's pixels multiplied by w.</param>
internal readonly record struct Pen(DrawList List, RasterCache Rasters, Matrix4x4 View)
{
    /// <summary>From the object's space to the surface's pixels.</summary>
    public Matrix3x2 Transform { get; init; }

    public float Alpha { get; init; } = 1;

    public float Brightness { get; init; } = 1;

    public int Clip { get; init; } = DrawList.NoClip;

    public DrawEffect Effect { get; init; }

    /// <summary>
    /// A pen for the plane of an object. Perspective is taken at the object's origin, which is exact for what faces the camera.
    /// </summary>
    public Pen On(in Matrix4x4 objectToWorld)
    {
        var seen = objectToWorld * View;
        var (origin, depth) = (seen.W.AsVector2() / seen.M44, seen.M44);
        var right = (seen.X.AsVector2() - (origin * seen.M14)) / depth;
        var up = (seen.Y.AsVector2() - (origin * seen.M24)) / depth;
        return this with { Transform = depth > 0 ? Matrix3x2.Create(right, up, origin) : default };
    }

    public Pen Transformed(Matrix3x2 first) => this with { Transform = first * Transform };

    public Pen Inside(Rect rect, float cornerRadius = 0) => Clipped(ShapeOf(rect, cornerRadius));

    public Pen Clipped(in ClipShape shape) => this with { Clip = List.AddClip(shape, Clip) };

    public ClipShape ShapeOf(Rect rect, float cornerRadius = 0) => new(FromTopLeft(rect), AreaOf(rect.Size), cornerRadius);

    public void Rectangle(Rect rect, Color color, float cornerRadius = 0) =>
        Add(new DrawCommand(FromTopLeft(rect), AreaOf(rect.Size), color) { CornerRadius = cornerRadius });

    public void Picture(Picture picture, Rect rect, Color color)
    {
        if (Shows(rect, color))
        {
            Image(Rasters.Get(picture, rect.Size * Transform.Stretch()), rect, color);
        }
    }

    /// <summary>For a picture that never rests at one size, such as a particle's.</summary>
    public void FleetingPicture(Picture picture, Rect rect, Color color)
    {
        if (Shows(rect, color))
        {
            Image(Rasters.GetRough(picture, rect.Size * Transform.Stretch()), rect, color);
        }
    }

    public void SlicedPicture(Picture picture, Rect rect, Color color, float borderScale)
    {
        if (!Shows(rect, color))
        {
            return;
        }

        var natural = picture.Size * borderScale;
        var image = Rasters.Get(picture, natural * Transform.Stretch());
        var size = new Vector2(image.Width, image.Height);
        var borders = picture.Borders / new Vector4(picture.Size.X, picture.Size.Y, picture.Size.X, picture.Size.Y);
        var (left, right) = MiddleOf(image.Width, borders.X, borders.Z);
        var (top, bottom) = MiddleOf(image.Height, borders.Y, borders.W);
        AddImage(image, rect, rect.Size * size / natural, color, new SKRectI(left, top, right, bottom));
    }

    /// <summary>Draws a block of text from the top of its first line, or its outline if that has a width.</summary>
    public void Text(TextBlock block, Vector2 origin, float fontSize, Color color, bool keepsColors, float outlineWidth = 0)
    {
        var scale = fontSize / Fonts.ShapingSize;
        var transform = new Matrix3x2(scale, 0, 0, -scale, origin.X, origin.Y) * Transform;
        var reach = outlineWidth * Fonts.ShapingSize;
        foreach (var run in block.Runs)
        {
            // An outline or a shadow takes no colour from the markup, but what the markup hides has neither.
            var runColor = run.Color is { } own ? (keepsColors ? own : color).WithAlpha(own.A * color.A) : color;
            var ink = SKRect.Inflate(run.Ink, reach, reach);
            Add(new DrawCommand(transform, ink, runColor) { Text = run.Blob, OutlineWidth = reach });
        }
    }

    private static SKRect AreaOf(Vector2 size) => new(0, 0, size.X, size.Y);

    private static (int Start, int End) MiddleOf(int length, float startShare, float endShare)
    {
        var start = Math.Min((int)MathF.Ceiling(length * startShare), length - 1);
        return (start, Math.Max(length - (int)MathF.Ceiling(length * endShare), start + 1));
    }

    private Matrix3x2 FromTopLeft(Rect rect) => new Matrix3x2(1, 0, 0, -1, rect.Min.X, rect.Max.Y) * Transform;

    private bool Shows(Rect rect, Color color) => color.A > 0 && List.Shows(FromTopLeft(rect), AreaOf(rect.Size), Clip);

    private void Image(SKImage image, Rect rect, Color color) =>
        AddImage(image, rect, new Vector2(image.Width, image.Height), color, SKRectI.Empty);

    private void AddImage(SKImage image, Rect rect, Vector2 sizeInImagePixels, Color color, SKRectI middle)
    {
        var transform = Matrix3x2.CreateScale(rect.Size / sizeInImagePixels) * FromTopLeft(rect);
        var misfit = Vector2.Abs(transform.Stretch() - Vector2.One) * new Vector2(image.Width, image.Height);

        // An image of the size that it shows at is put on whole pixels: it stays sharp, and painting it is a copy.
        if (transform.IsUpright() && misfit is { X: <= 0.51f, Y: <= 0.51f })
        {
            sizeInImagePixels = middle.IsEmpty ? sizeInImagePixels : Vector2.Round(sizeInImagePixels * transform.Stretch());
            transform = Matrix3x2.CreateTranslation(Vector2.Round(transform.Translation));
        }

        var tinted = Rasters.Tinted(image, Shaded(color), Effect);
        Add(new DrawCommand(transform, AreaOf(sizeInImagePixels), color) { Image = tinted, Middle = middle });
    }

    private void Add(in DrawCommand command) => List.Add(command with { Color = Shaded(command.Color), Effect = Effect }, Clip);

    private Color Shaded(Color color) => new(color.R * Brightness, color.G * Brightness, color.B * Brightness, color.A * Alpha);
}
