namespace Kestrune.Engine.Graphics;

/// <summary>A place in the order of drawing: camera by camera and then the overlays; by layer, by order, from far to near.</summary>
internal readonly record struct DrawRank(Camera? Camera, int Layer, int Order, float Depth)
{
    public static int Compare(DrawRank a, DrawRank b) => a.Key.CompareTo(b.Key);

    private (int Pass, int Layer, int Order, float Nearness) Key => (Camera?.Order ?? int.MaxValue, Layer, Order, -Depth);
}
