/*
 * Backs the base toggle with IVibrations.Enabled, so the haptics service holds the switch while
 * the base class handles inversion and signals the change.
 */
using Kestrune.Engine.Injection;
using Kestrune.Interface.Haptics;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>The player's switch for haptics.</summary>
public sealed class VibroSettingsToggle : SettingsToggle
{
    [Inject]
    private IVibrations vibrations = null!;

    protected override bool InitialState => vibrations.Enabled;

    protected override SettingsType Type => SettingsType.Vibration;

    protected override void UpdateSettingsInternal(bool state) => vibrations.Enabled = state;
}
