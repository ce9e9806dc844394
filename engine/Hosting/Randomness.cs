namespace Kestrune.Engine.Hosting;

/// <summary>The engine's random generator, seeded by the host. For the main thread only.</summary>
public static class Randomness
{
    private static readonly EngineLocal<State> Local = new(() => new State { Source = new Random(Application.Host.RandomSeed) });

    public static Random Source => Local.Value.Source;

    /// <summary>A number in [0, 1).</summary>
    public static float Value => Source.NextSingle();

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    public static void Reseed(int seed) => Local.Value.Source = new Random(seed);

    private sealed class State
    {
        public required Random Source;
    }
}
