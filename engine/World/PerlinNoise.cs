namespace Kestrune.Engine.World;

/// <summary>Smooth two-dimensional gradient noise.</summary>
public static class PerlinNoise
{
    /// <summary>A value from 0 to 1 that is the same for the same point and changes over about one unit.</summary>
    public static float Sample(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var within = new Vector2(x - column, y - row);
        var bottom = float.Lerp(Slope(column, row, within), Slope(column + 1, row, within - Vector2.UnitX), Fade(within.X));
        var top = float.Lerp(
            Slope(column, row + 1, within - Vector2.UnitY), Slope(column + 1, row + 1, within - Vector2.One), Fade(within.X));

        // Unit gradients reach at most half of a cell's diagonal either way.
        return Math.Clamp(0.5f + (float.Lerp(bottom, top, Fade(within.Y)) / MathF.Sqrt(2)), 0, 1);
    }

    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static float Slope(int column, int row, Vector2 offset)
    {
        var hash = ((uint)column * 0x9E3779B1) ^ ((uint)row * 0x85EBCA77) ^ 0x68E31DA4;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos(hash * (MathF.Tau / uint.MaxValue));
        return (cos * offset.X) + (sin * offset.Y);
    }
}
