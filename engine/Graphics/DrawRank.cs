namespace Kestrune.Engine.Graphics;

/// <summary>A place in the order of drawing: by camera, overlays last; then by layer, by order, from far to near.</summary>
internal readonly record struct DrawRank(Camera? Camera, int Layer, int Order, float Depth)
{
    public static int Compare(DrawRank a, DrawRank b) => a.Key.CompareTo(b.Key);

    private (int Pass, int Layer, int Order, float Nearness) Key => (Camera?.Order ?? int.MaxValue, Layer, Order, -Depth);
}
