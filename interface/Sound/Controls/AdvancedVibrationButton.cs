using Kestrune.Engine.Content;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>A button that plays an authored pattern.</summary>
public class AdvancedVibrationButton : TapVibrationButton
{
    [Authored]
    private AdvancedVibration vibrationSetup = new();

    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}
