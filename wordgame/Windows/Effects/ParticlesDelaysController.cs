using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Tweens;

namespace Game.Words.Windows.Effects;

/// <summary>Sets off its emitters, each after its own delay.</summary>
public sealed class ParticlesDelaysController : Component
{
    [Authored]
    private List<ParticleDelay> particleDelays = [];

    protected override void OnWake() =>
        particleDelays.ForEach(entry => Tween.DelayedCall(this, entry.delay, entry.particles.Play));
}
