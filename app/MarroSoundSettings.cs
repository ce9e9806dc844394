using Kestrune.Interface.Sound;

namespace Game.App;

/// <summary>The place for this game's own sounds.</summary>
public sealed class MarroSoundSettings : SoundSettings;
