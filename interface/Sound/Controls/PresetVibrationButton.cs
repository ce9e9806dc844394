using Kestrune.Engine.Content;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>A button that plays a ready-made haptic.</summary>
public sealed class PresetVibrationButton : TapVibrationButton
{
    [Authored]
    private VibrationPreset vibrationType;

    protected override void Vibrate() => GameSounds.Haptic(vibrationType);
}
