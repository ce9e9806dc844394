using System.Runtime.InteropServices;
using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>What one frame shows, back to front, as plain values that can be compared with those of another frame.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    private readonly List<Entry> entries = [];
    private readonly List<Clip> clips = [];

    /// <summary>The pixels of the game's screen.</summary>
    public SKRectI Viewport { get; private set; }

    public ReadOnlySpan<Entry> Entries => CollectionsMarshal.AsSpan(entries);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    public void Reset(SKRectI viewport)
    {
        Viewport = viewport;
        entries.Clear();
        clips.Clear();
    }

    /// <summary>Whether anything of an area would show.</summary>
    public bool Shows(Matrix3x2 transform, SKRect area, int clip) => !VisiblePart(transform, area, clip).IsEmpty;

    public void Add(in DrawCommand command, int clip)
    {
        if (command.Color.A > 0 && VisiblePart(command.Transform, command.Area, clip) is { IsEmpty: false } bounds)
        {
            entries.Add(new Entry(command, clip, bounds));
        }
    }

    /// <summary>Adds a clip within another and returns its number.</summary>
    public int AddClip(in ClipShape shape, int outer)
    {
        clips.Add(new Clip(shape, outer, shape.IsHole ? BoundsOf(outer) : VisiblePart(shape.Transform, shape.Area, outer)));
        return clips.Count - 1;
    }

    /// <summary>The last entry before the end that hides all of an area behind it; -1 if none does.</summary>
    public int LastThatCovers(SKRectI area, int end = int.MaxValue)
    {
        var all = Entries;
        var index = Math.Min(all.Length, end) - 1;
        while (index >= 0 && !Covers(all[index]))
        {
            index--;
        }

        return index;

        bool Covers(in Entry entry) => entry.Clip == NoClip && entry.Bounds.Contains(area)
            && entry.Command is { IsSolid: true } command && command.Transform.BoundsOf(command.Area).Contains(area);
    }

    /// <summary>Adds to the damage all pixels that this frame may paint differently from another.</summary>
    public void AddDifferenceFrom(DrawList other, Damage damage)
    {
        if (Viewport != other.Viewport)
        {
            damage.Add(Viewport);
            return;
        }

        // Both are walked from the front. Where they differ the longer one skips ahead, so that an insertion damages only itself.
        var mine = Entries;
        var theirs = other.Entries;
        while (!mine.IsEmpty || !theirs.IsEmpty)
        {
            var isSame = !mine.IsEmpty && !theirs.IsEmpty && IsSame(mine[0], other, theirs[0]);
            var surplus = isSame ? 0 : mine.Length - theirs.Length;
            if (surplus >= 0)
            {
                damage.Add(isSame ? SKRectI.Empty : mine[0].Bounds);
                mine = mine[1..];
            }

            if (surplus <= 0)
            {
                damage.Add(isSame ? SKRectI.Empty : theirs[0].Bounds);
                theirs = theirs[1..];
            }
        }
    }

    /// <summary>How many entries, from the back, this frame has in common with another.</summary>
    public int CommonStart(DrawList other) => Viewport != other.Viewport ? 0
        : FirstDifference(other) is >= 0 and var first ? first : Entries.Length;

    /// <summary>The first entry that differs from another frame's, or that only one of them has; -1 if they are the same.</summary>
    public int FirstDifference(DrawList other)
    {
        var mine = Entries;
        var theirs = other.Entries;
        for (var i = 0; i < Math.Min(mine.Length, theirs.Length); i++)
        {
            if (mine[i].Command != theirs[i].Command || !IsSameClip(mine[i].Clip, other, theirs[i].Clip))
            {
                return i;
            }
        }

        return mine.Length == theirs.Length ? -1 : Math.Min(mine.Length, theirs.Length);
    }

    /// <summary>Whether an image is among what shows, in front of all that is hidden.</summary>
    public bool Shows(SKImage image)
    {
        var shown = Entries[Math.Max(LastThatCovers(Viewport), 0)..];
        foreach (ref readonly var entry in shown)
        {
            if (entry.Command.Image == image)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsSame(in Entry mine, DrawList other, in Entry theirs) =>
        mine.Command == theirs.Command && IsSameClip(mine.Clip, other, theirs.Clip);

    private bool IsSameClip(int mine, DrawList other, int theirs) => mine == NoClip || theirs == NoClip
        ? mine == theirs
        : clips[mine].Shape == other.clips[theirs].Shape && IsSameClip(clips[mine].Outer, other, other.clips[theirs].Outer);

    private SKRectI BoundsOf(int clip) => clip == NoClip ? Viewport : clips[clip].Bounds;

    private SKRectI VisiblePart(Matrix3x2 transform, SKRect area, int clip)
    {
        var box = transform.BoundsOf(area);
        var limit = BoundsOf(clip);
        if (!(area is { Width: > 0, Height: > 0 } && box is { Width: > 0, Height: > 0 } && box.IntersectsWith(limit)))
        {
            return SKRectI.Empty;
        }

        // A smoothed edge reaches into the next pixel.
        box.Inflate(1, 1);
        return SKRectI.Ceiling(SKRect.Intersect(box, limit), outwards: true);
    }

    public readonly record struct Entry(DrawCommand Command, int Clip, SKRectI Bounds);

    public readonly record struct Clip(ClipShape Shape, int Outer, SKRectI Bounds);
}
