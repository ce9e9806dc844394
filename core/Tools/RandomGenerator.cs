using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Tools;

/// <summary>Random choices that reseed the engine's generator first.</summary>
public static class RandomGenerator
{
    private const int SeedLimit = 100_000_000;

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int RandomOptionGenerator(int min, int max)
    {
        Randomness.Reseed(Randomness.Source.Next(SeedLimit));
        return Randomness.Source.Next(min, max);
    }
}
