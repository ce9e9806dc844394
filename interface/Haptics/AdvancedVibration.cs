using Kestrune.Engine.Content;

namespace Kestrune.Interface.Haptics;

/// <summary>An authored pattern, in one form for each kind of device.</summary>
public sealed class AdvancedVibration
{
    /// <summary>The pattern for iOS.</summary>
    public TextAsset? AHAPFile;

    public AndroidVibrationPatternAsset? waveFormAsset;

    public RumbleVibrationPatternAsset? rumbleWaveFormAsset;
}
