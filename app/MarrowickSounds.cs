/*
 * Exposes the sound settings under this game's own type, once Initialize has run.
 */
using Kestrune.Interface.Sound;

namespace Game.App;

/// <summary>This game's sounds.</summary>
public sealed class MarrowickSounds : GameSounds
{
    public MarroSoundSettings? Settings { get; private set; }

    public override void Initialize()
    {
        base.Initialize();
        // Stays null if the settings are missing or of another type.
        Settings = SoundSettings as MarroSoundSettings;
    }
}
