using Kestrune.Engine.Audio;
using Kestrune.Engine.Scenes;

namespace Kestrune.Interface.Sound;

/// <summary>The scene object that all sound comes from.</summary>
public sealed class SoundsView : Component
{
    public Template<SoundObject> soundPrefab = null!;
    public Mixer mixer = null!;

    /// <summary>The source of the music.</summary>
    public SoundSource audioSource = null!;
}
