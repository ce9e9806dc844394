/*
 * Reads and writes ISounds.SoundsEnabled for the base class; Sounds.PlaySound checks the same
 * switch, so turning it off keeps new effects from starting.
 */
using Kestrune.Engine.Injection;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>The player's switch for sound effects.</summary>
public sealed class SoundSettingsToggle : SettingsToggle
{
    [Inject]
    private ISounds sounds = null!;

    protected override bool InitialState => sounds.SoundsEnabled;

    protected override SettingsType Type => SettingsType.Sound;

    protected override void UpdateSettingsInternal(bool state) => sounds.SoundsEnabled = state;
}
