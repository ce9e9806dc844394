using Kestrune.Engine.Content;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>A button that plays an even hum.</summary>
public sealed class ContinuousVibrationButton : TapVibrationButton
{
    [Authored]
    private ContinuousVibration vibrationSetup = new();

    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}
