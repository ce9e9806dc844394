namespace Kestrune.Interface.Sound;

/// <summary>The player's three switches.</summary>
public enum SettingsType
{
    Sound,
    Music,
    Vibration,
}
