using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Keeps pictures in pixels. A picture at rest gets a raster of exactly its size; while its size changes, the nearest one
/// stands in. Those that have gone unused for longest give way when the budget is spent.
/// </summary>
internal sealed class RasterCache : IDisposable
{
    private const int MaxSide = 4096;
    private const int BudgetInScreens = 6;
    private const long MinBudgetBytes = 12 << 20;

    // More pixels than this take too long to make within a frame.
    private const int LargeArea = 256 * 256;

    // A stand-in may be blown up this far. One that is made for a growing picture is ahead of it by as much.
    private const float MaxBlowUp = 1.4f;

    // Beyond this a stand-in looks soft, which must not last for a picture that pulses without end.
    private const float SharpBlowUp = 1.12f;

    private static readonly EngineLocal<RasterCache> Local = new(() => new RasterCache());

    /// <summary>Stands in for a picture whose pixels are still being made, until the frame is collected again.</summary>
    public static readonly SKImage Placeholder = SKImage.FromPixelCopy(new SKImageInfo(1, 1), new byte[4]);

    private readonly Dictionary<Picture, List<Raster>> byPicture = [];
    private readonly List<Raster> awaited = [];
    private readonly TintCache tints = new();
    private HashSet<(Picture, Vector2)> missed = [];
    private HashSet<(Picture, Vector2)> missedLastFrame = [];
    private Vector2 screenInPixels;
    private bool allowsStandIns;
    private long frame;
    private long bytes;

    public static RasterCache Current => Local.Value;

    /// <summary>
    /// Whether this frame's pictures are final: a stand-in, or a picture that is still being made, gives way in a later frame.
    /// </summary>
    public bool IsSettled => missed.Count == 0 && awaited.Count == 0;

    public void BeginFrame(SKSizeI screen, bool withStandIns)
    {
        frame++;
        (screenInPixels, allowsStandIns) = (new Vector2(screen.Width, screen.Height), withStandIns);
        (missed, missedLastFrame) = (missedLastFrame, missed);
        missed.Clear();
        awaited.Clear();
    }

    public void EndFrame()
    {
        tints.DropUnusedSince(frame - 1);
        var budget = Math.Max(MinBudgetBytes, BudgetInScreens * 4 * (long)(screenInPixels.X * screenInPixels.Y));
        while (bytes > budget && FindStalest() is var (rasters, stalest))
        {
            rasters.Remove(stalest);
            bytes -= stalest.Bytes;
            stalest.Dispose();
        }
    }

    /// <summary>Starts making the raster for a size on the game's screen, if anything draws that screen.</summary>
    public void Warm(Picture picture, Vector2 sizeOnScreen)
    {
        if (frame > 0)
        {
            // It must not give way before it has been shown, however long that takes.
            Obtain(picture, Whole(sizeOnScreen * screenInPixels / Screen.Size), inBackground: true).LastUse = long.MaxValue;
        }
    }

    /// <summary>Starts making the rasters of a picture at the sizes of another's that are ready.</summary>
    public void WarmLike(Picture picture, Picture shown)
    {
        if (picture == shown || !byPicture.TryGetValue(shown, out var models))
        {
            return;
        }

        foreach (var model in models)
        {
            if (model.IsReady)
            {
                Obtain(picture, model.Size, inBackground: true).LastUse = long.MaxValue;
            }
        }
    }

    public SKImage Get(Picture picture, Vector2 sizeInPixels)
    {
        var size = Whole(sizeInPixels);
        var rasters = RastersOf(picture);
        if (!allowsStandIns || FindNearest(rasters, size) is not { } nearest || nearest.Size == size)
        {
            return ObtainForThisFrame(picture, size);
        }

        missed.Add((picture, sizeInPixels));
        var isAtRest = missedLastFrame.Contains((picture, sizeInPixels));
        var isUnderWay = Find(rasters, size) is not null;
        var wanted = isAtRest || isUnderWay ? size : Whole(sizeInPixels * MaxBlowUp);
        var blowUp = BlowUp(nearest, size);
        if (blowUp > MaxBlowUp || (isAtRest && size.X * size.Y <= LargeArea))
        {
            return ObtainForThisFrame(picture, wanted);
        }

        // One at a time, or dragging the window's edge would queue a raster for every size on the way.
        if ((isAtRest || blowUp > SharpBlowUp) && (isUnderWay || rasters.TrueForAll(static raster => raster.IsReady)))
        {
            Obtain(picture, wanted, inBackground: true);
        }

        nearest.LastUse = frame;
        return nearest.Image;
    }

    /// <summary>A raster of the picture's own shape whose width is the next power of two.</summary>
    public SKImage GetRough(Picture picture, Vector2 sizeInPixels)
    {
        var scale = sizeInPixels / picture.Size;
        var width = BitOperations.RoundUpToPowerOf2((uint)Whole(picture.Size * Math.Max(scale.X, scale.Y)).X);
        return ObtainForThisFrame(picture, Whole(picture.Size * (width / picture.Size.X)));
    }

    public SKImage Tinted(SKImage image, Color color, DrawEffect effect) =>
        image == Placeholder ? image : tints.Get(image, color, effect, frame);

    /// <summary>
    /// Waits for the pictures that this frame has asked for, which are made side by side. False if there were none, and what
    /// was collected is whole.
    /// </summary>
    public bool AwaitMaking()
    {
        if (awaited.Count == 0)
        {
            return false;
        }

        foreach (var raster in awaited)
        {
            raster.AwaitMade();
        }

        awaited.Clear();
        return true;
    }

    public void Dispose()
    {
        tints.Dispose();
        foreach (var raster in byPicture.Values.SelectMany(rasters => rasters))
        {
            raster.Dispose();
        }
    }

    private static Vector2Int Whole(Vector2 size)
    {
        var whole = Vector2.Clamp(Vector2.Round(size), Vector2.One, new Vector2(MaxSide));
        return new Vector2Int((int)whole.X, (int)whole.Y);
    }

    private static float BlowUp(Raster raster, Vector2Int size) =>
        Math.Max((float)size.X / raster.Size.X, (float)size.Y / raster.Size.Y);

    private static Raster? Find(List<Raster> rasters, Vector2Int size)
    {
        foreach (var raster in rasters)
        {
            if (raster.Size == size)
            {
                return raster;
            }
        }

        return null;
    }

    /// <summary>The ready raster that is nearest in size, of those that are large enough if any is.</summary>
    private static Raster? FindNearest(List<Raster> rasters, Vector2Int size)
    {
        Raster? nearest = null;
        foreach (var raster in rasters)
        {
            if (raster.IsReady && (nearest is null || Misfit(raster).CompareTo(Misfit(nearest)) < 0))
            {
                nearest = raster;
            }
        }

        return nearest;

        (float, int) Misfit(Raster raster) =>
            (Math.Max(BlowUp(raster, size), SharpBlowUp), Math.Abs(raster.Size.X - size.X) + Math.Abs(raster.Size.Y - size.Y));
    }

    private List<Raster> RastersOf(Picture picture) =>
        byPicture.TryGetValue(picture, out var rasters) ? rasters : byPicture[picture] = [];

    /// <summary>
    /// The pixels of a picture that must show in this frame. Unless every picture is to be exact, new ones are made in the
    /// background, so that the frame waits for the slowest of them and not for all of them one after another.
    /// </summary>
    private SKImage ObtainForThisFrame(Picture picture, Vector2Int size)
    {
        var raster = Obtain(picture, size, inBackground: allowsStandIns);
        if (raster.IsReady)
        {
            return raster.Image;
        }

        awaited.Add(raster);
        return Placeholder;
    }

    private Raster Obtain(Picture picture, Vector2Int size, bool inBackground = false)
    {
        var rasters = RastersOf(picture);
        if (Find(rasters, size) is not { } raster)
        {
            raster = new Raster(picture, size, inBackground);
            rasters.Add(raster);
            bytes += raster.Bytes;
        }

        raster.LastUse = frame;
        return raster;
    }

    private (List<Raster> Rasters, Raster Raster)? FindStalest()
    {
        (List<Raster> Rasters, Raster Raster)? stalest = null;
        foreach (var rasters in byPicture.Values)
        {
            foreach (var raster in rasters)
            {
                if (raster.IsReady && raster.LastUse < (stalest?.Raster.LastUse ?? frame - 1))
                {
                    stalest = (rasters, raster);
                }
            }
        }

        return stalest;
    }
}
