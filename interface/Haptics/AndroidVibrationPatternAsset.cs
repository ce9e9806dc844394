using Kestrune.Engine.Content;

namespace Kestrune.Interface.Haptics;

/// <summary>A phone's vibration, step by step.</summary>
public sealed class AndroidVibrationPatternAsset : SettingsAsset
{
    /// <summary>The milliseconds of each step.</summary>
    public int[] Pattern = [];

    public int[] Amplitudes = [];
}
