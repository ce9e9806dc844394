using System.Runtime.ExceptionServices;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>
/// Cuts a large area into bands of whole rows and paints them on helper threads and the calling one at once, onto the same
/// pixels. No band's edge cuts across a smoothed edge whose painting would change with it, so the bands together paint what
/// one thread paints of the area whole. The helpers are started with the bands, as the first frame is painted, and sleep
/// while nothing is painted: started on their first use, by a large change in the loading window, they held it up.
/// </summary>
internal sealed class Bands : IDisposable
{
    // Below about this many pixels, waking the helpers costs as much as they save: some hundredths of a millisecond.
    private const long MinPixels = 256 * 256;

    // A thinner band costs more to hand out than its painting saves.
    private const int MinRows = 24;

    // More bands than threads, so that one that paints a cheap band goes on to the next.
    private const int BandsPerThread = 3;

    // A claim on a band holds the number of bands above these bits and the next band's index in them, so that one step
    // tells a thread both which band is its own and whether there was any left.
    private const int IndexBits = 24;
    private const long IndexMask = (1L << IndexBits) - 1;

    private readonly Helper[] crew;
    private readonly List<int> tops = [];
    private readonly ManualResetEventSlim finished = new();
    private long claims;
    private int unpainted;
    private PaintJob job;
    private SKCanvas? callersCanvas;
    private SurfacePixels pixels;
    private ExceptionDispatchInfo? failure;
    private volatile bool isEnding;

    public Bands(int helpers)
    {
        crew = new Helper[helpers];
        for (var i = 0; i < helpers; i++)
        {
            crew[i] = new Helper(this, i + 1);
        }
    }

    /// <summary>How many helpers suit this machine: none on one core, and a few at most, since the bands share the memory.</summary>
    public static int ForThisMachine => Math.Clamp(Environment.ProcessorCount - 1, 0, 3);

    /// <summary>Whether an area is worth cutting into bands.</summary>
    public bool Cut(SKRectI area) => crew.Length > 0 && (long)area.Width * area.Height >= MinPixels && area.Height >= 2 * MinRows;

    /// <summary>Paints the job in bands, if it can be cut, and returns how many; 0 if it was not cut.</summary>
    /// <param name="canvas">A canvas on the pixels, for the calling thread's bands.</param>
    /// <param name="target">The pixels, for the helpers' canvases.</param>
    /// <param name="brush">The calling thread's brush.</param>
    /// <param name="work">What to paint.</param>
    /// <param name="uncut">Rows across which no band's edge may lie, each from its top to its bottom.</param>
    public int Paint(SKCanvas canvas, SurfacePixels target, Brush brush, in PaintJob work, List<(int Top, int Bottom)> uncut)
    {
        var area = work.Area;
        var rows = Math.Max(MinRows, area.Height / (BandsPerThread * (crew.Length + 1)));
        tops.Clear();
        tops.Add(area.Top);
        for (var top = Uncut(area.Top + rows, uncut); top <= area.Bottom - MinRows; top = Uncut(top + rows, uncut))
        {
            tops.Add(top);
        }

        tops.Add(area.Bottom);
        var bandCount = tops.Count - 1;
        if (bandCount < 2)
        {
            return 0;
        }

        (job, pixels, callersCanvas, failure, unpainted) = (work, target, canvas, null, bandCount);
        finished.Reset();

        // Published last: a band's claim is what lets a thread read what to paint.
        Interlocked.Exchange(ref claims, (long)bandCount << IndexBits);
        for (var i = 0; i < Math.Min(crew.Length, bandCount - 1); i++)
        {
            crew[i].Wake();
        }

        PaintBands(brush, helper: null);

        // Only for the bands under way: a helper that wakes after all have been taken has nothing to do here.
        finished.Wait();
        (job, callersCanvas) = (default, null);
        failure?.Throw();
        return bandCount;
    }

    public void Dispose()
    {
        isEnding = true;
        foreach (var helper in crew)
        {
            helper.Dispose();
        }

        finished.Dispose();
    }

    /// <summary>The first row, from this one on, on which a band's edge may lie.</summary>
    private static int Uncut(int row, List<(int Top, int Bottom)> uncut)
    {
        for (var moved = true; moved;)
        {
            moved = false;
            foreach (var (top, bottom) in uncut)
            {
                if (top < row && row < bottom)
                {
                    (row, moved) = (bottom, true);
                }
            }
        }

        return row;
    }

    /// <summary>
    /// Takes the next band until none is left. A band taken holds its painting open, so what it reads stays as it is until
    /// the band is painted; a thread that finds none left reads nothing, since the next painting may be starting.
    /// </summary>
    /// <param name="brush">The thread's own brush.</param>
    /// <param name="helper">The helper that paints, with its own canvas; none for the calling thread.</param>
    private void PaintBands(Brush brush, Helper? helper)
    {
        while (true)
        {
            var claim = Interlocked.Increment(ref claims) - 1;
            var band = (int)(claim & IndexMask);
            if (band >= (int)(claim >> IndexBits))
            {
                return;
            }

            try
            {
                var area = job.Area;
                var canvas = helper?.CanvasOn(pixels) ?? callersCanvas!;
                brush.Paint(canvas, job, new SKRectI(area.Left, tops[band], area.Right, tops[band + 1]));
            }
            catch (Exception error)
            {
                Interlocked.CompareExchange(ref failure, ExceptionDispatchInfo.Capture(error), null);
            }
            finally
            {
                if (Interlocked.Decrement(ref unpainted) == 0)
                {
                    finished.Set();
                }
            }
        }
    }

    /// <summary>A thread with its own brush and its own canvas on the pixels.</summary>
    private sealed class Helper : IDisposable
    {
        private readonly Bands bands;
        private readonly SemaphoreSlim go = new(0);
        private readonly Brush brush = new();
        private SKSurface? surface;
        private SurfacePixels surfacePixels;

        public Helper(Bands bands, int number)
        {
            this.bands = bands;
            new Thread(Run) { Name = $"Painting band {number}", IsBackground = true }.Start();
        }

        public void Wake() => go.Release();

        /// <summary>Has the thread end, and let go of what it holds as it does.</summary>
        public void Dispose() => go.Release();

        /// <summary>The thread's own canvas on the pixels, made anew when they move.</summary>
        public SKCanvas CanvasOn(SurfacePixels pixels)
        {
            if (surface is null || pixels != surfacePixels)
            {
                surface?.Dispose();
                surface = SKSurface.Create(pixels.Info, pixels.Address, pixels.RowBytes)
                    ?? throw new InvalidOperationException($"No canvas can be made on pixels of {pixels.Info.Size}");
                surfacePixels = pixels;
            }

            return surface.Canvas;
        }

        private void Run()
        {
            while (true)
            {
                go.Wait();
                if (bands.isEnding)
                {
                    surface?.Dispose();
                    brush.Dispose();
                    go.Dispose();
                    return;
                }

                bands.PaintBands(brush, this);
            }
        }
    }
}
