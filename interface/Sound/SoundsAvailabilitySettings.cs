namespace Kestrune.Interface.Sound;

/// <summary>The player's switches at a first start.</summary>
public sealed class SoundsAvailabilitySettings
{
    public bool musicEnabled;
    public bool soundEnabled;
    public bool vibrationEnabled;
}
