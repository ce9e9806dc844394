using SkiaSharp;

namespace Kestrune.Engine.Drawing;

/// <summary>Where a surface on the processor keeps its pixels, so that other threads can paint on them too.</summary>
/// <param name="Address">The first pixel of the top row.</param>
/// <param name="Info">The pixels' size and colour type.</param>
/// <param name="RowBytes">How far apart the rows lie.</param>
public readonly record struct SurfacePixels(nint Address, SKImageInfo Info, int RowBytes);
