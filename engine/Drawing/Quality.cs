using Kestrune.Engine.Hosting;

namespace Kestrune.Engine.Drawing;

/// <summary>How much work drawing may take. Medium thins out the particles; Low also leaves moving pictures unsmoothed.</summary>
public static class Quality
{
    private static readonly EngineLocal<State> Local = new(() => new State());

    public static IReadOnlyList<string> Names { get; } = ["Low", "Medium", "High"];

    /// <summary>An index into <see cref="Names"/>; the highest at first.</summary>
    public static int Level
    {
        get => Local.Value.Level;
        set => Local.Value.Level = Math.Clamp(value, 0, Names.Count - 1);
    }

    internal static float ParticleShare => (Level + 1f) / Names.Count;

    internal static bool SmoothsPictures => Level > 0;

    private sealed class State
    {
        public int Level = Names.Count - 1;
    }
}
