using Kestrune.Engine.Content;

namespace Kestrune.Interface.Haptics;

/// <summary>The rumble of a gamepad's two motors, step by step.</summary>
public sealed class RumbleVibrationPatternAsset : SettingsAsset
{
    /// <summary>The milliseconds of each step.</summary>
    public int[] Pattern = [];

    public int[] LowFrequencyAmplitudes = [];

    public int[] HighFrequencyAmplitudes = [];
}
