using System.Xml;
using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Timing;
using SkiaSharp;
using Svg.Skia;

namespace Kestrune.Engine.Drawing;

/// <summary>A vector picture. Loading it reads only its size and borders; the drawing is parsed later.</summary>
[AssetFiles(".svg")]
public sealed class Picture : Asset, IDisposable
{
    private static readonly XmlReaderSettings HeadSettings = new() { DtdProcessing = DtdProcessing.Ignore };
    private static readonly EngineLocal<List<Picture>> NewlyLoaded = new(() => []);

    // Gradients, shapes and reuse: what the game's pictures are made of.
    private const string Sample = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 16 16">
          <defs>
            <linearGradient id="g" x2="0" y2="1"><stop offset="0" stop-color="#FFF"/><stop offset="1" stop-opacity="0.5"/></linearGradient>
            <radialGradient id="r"><stop offset="0" stop-color="#F00"/><stop offset="1" stop-color="#00F"/></radialGradient>
            <path id="p" d="M0 0q4-2 8 0t8 0v8z" fill="url(#g)"/>
          </defs>
          <rect width="16" height="16" fill="url(#r)"/>
          <use href="#p" transform="translate(0 4)" opacity="0.8"/>
          <ellipse cx="8" cy="8" rx="4" ry="2" stroke="#000" stroke-width="1"/>
        </svg>
        """;

    private readonly Lock gate = new();
    private ContentFile? source;
    private SKPicture? drawing;

    public Vector2 Size { get; private set; }

    /// <summary>The edges that keep their size when the picture is sliced: left, top, right, bottom.</summary>
    public Vector4 Borders { get; private set; }

    /// <summary>
    /// Has the drawing library start on another thread. The first picture that it parses and paints pays for its start,
    /// which would otherwise hold the first frame; the window takes as long to open. The fonts follow, with a text shaped
    /// in each weight, which the first window with text paid for in a frame of the launch.
    /// </summary>
    public static Task WarmUp() => Task.Run(static () =>
    {
        using (var svg = new SKSvg())
        using (var bitmap = new SKBitmap(16, 16))
        using (var canvas = new SKCanvas(bitmap))
        {
            if (svg.FromSvg(Sample) is { } sample)
            {
                canvas.DrawPicture(sample);
            }
        }

        foreach (var weight in Enum.GetValues<FontWeight>())
        {
            _ = new ShapedText("Marrowicks 0123", weight, hasMarkup: false);
        }
    });

    /// <summary>Makes a large picture ready in the background for the size at which it will soon show.</summary>
    public void Warm(Vector2 sizeOnScreen) => RasterCache.Current.Warm(this, sizeOnScreen);

    /// <summary>
    /// Makes the picture ready in the background at each size at which another has been shown, for one that will take the
    /// other's place, such as the same button in another style.
    /// </summary>
    public void WarmLike(Picture shown) => RasterCache.Current.WarmLike(this, shown);

    public void Dispose()
    {
        lock (gate)
        {
            drawing?.Dispose();
            (drawing, source) = (null, null);
        }
    }

    /// <summary>Parses the newly loaded pictures in the background. A broken one is reported when it is drawn.</summary>
    internal static void ParseAhead()
    {
        var loaded = NewlyLoaded.Value;
        lock (loaded)
        {
            if (loaded.Count > 0)
            {
                ParseInBackground([.. loaded]);
                loaded.Clear();
            }
        }

        static void ParseInBackground(Picture[] pictures) => Background.Run(() => Array.ForEach(pictures, each => each.Check()));
    }

    /// <summary>Draws the picture from the origin to the given size. Any thread may call it.</summary>
    public void Paint(SKCanvas canvas, Vector2 size)
    {
        lock (gate)
        {
            if (Parse() is { } parsed)
            {
                canvas.Scale(size.X / parsed.CullRect.Width, size.Y / parsed.CullRect.Height);
                canvas.DrawPicture(parsed);
            }
        }
    }

    protected internal override bool Read(ContentFile file)
    {
        source = file;
        using var reader = XmlReader.Create(new StringReader(file.ReadText()), HeadSettings);
        try
        {
            reader.MoveToContent();
        }
        catch (XmlException error)
        {
            throw new ContentException(file.At(error.LineNumber), error.Message);
        }

        var location = file.At(((IXmlLineInfo)reader).LineNumber);
        if (Scalars.Parse(reader.GetAttribute("viewBox") ?? "", typeof(Vector4)) is not Vector4 { Z: > 0, W: > 0 } box)
        {
            throw new ContentException(location, "A picture needs a 'viewBox' of four numbers.");
        }

        Size = new Vector2(box.Z, box.W);
        if (Scalars.Parse(reader.GetAttribute("data-slice") ?? "0", typeof(Vector4)) is not Vector4 borders
            || Vector4.LessThanAny(borders, Vector4.Zero) || borders.X + borders.Z > Size.X || borders.Y + borders.W > Size.Y)
        {
            throw new ContentException(location, "'data-slice' must be four borders that fit into the picture.");
        }

        Borders = borders;

        // A container's installers may load pictures on another thread.
        var loaded = NewlyLoaded.Value;
        lock (loaded)
        {
            loaded.Add(this);
        }

        return true;
    }

    protected internal override void Check()
    {
        lock (gate)
        {
            Parse();
        }
    }

    private SKPicture? Parse()
    {
        if (drawing is not null || source is null)
        {
            return drawing;
        }

        try
        {
            // Recorded anew, so that the parser's model of the document, which is many times larger, can go.
            using var svg = new SKSvg();
            using var recorder = new SKPictureRecorder();
            var parsed = svg.FromSvg(source.ReadText()) ?? throw new ContentException(source.At(1), "This is no picture.");
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return drawing = recorder.EndRecording();
        }
        catch (XmlException error)
        {
            throw new ContentException(source.At(error.LineNumber), error.Message);
        }
    }
}
