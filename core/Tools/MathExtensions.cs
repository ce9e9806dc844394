using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Tools;

/// <summary>Small operations on numbers.</summary>
public static class MathExtensions
{
    /// <summary>The value, off by up to half of <paramref name="amount"/> (0 to 1) of itself either way.</summary>
    public static float Randomize(this float value, float amount) =>
        value * (1 + (Math.Clamp(amount, 0, 1) * (Randomness.Value - 0.5f)));

    /// <summary>Rounds up to a multiple.</summary>
    public static int CeilTo(this float i, int to) => to * (int)MathF.Ceiling(i / to);

    public static bool IsOdd(this int value) => int.IsOddInteger(value);
}
