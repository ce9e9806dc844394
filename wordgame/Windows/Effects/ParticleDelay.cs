using Kestrune.Engine.Graphics;

namespace Game.Words.Windows.Effects;

/// <summary>An emitter and the seconds that it waits before it plays.</summary>
public sealed class ParticleDelay
{
    public Particles particles = null!;
    public float delay;
}
