namespace Kestrune.Interface.Sound;

/// <summary>The player has turned a switch on or off.</summary>
public sealed record SettingsChanged(SettingsType type, bool state);
