/*
 * Reads and writes ISounds.MusicEnabled for the base class, which deals with the toggle, its
 * inversion and the SettingsChanged signal.
 */
using Kestrune.Engine.Injection;

namespace Kestrune.Interface.Sound.Controls;

/// <summary>The player's switch for music.</summary>
public sealed class MusicSettingsToggle : SettingsToggle
{
    [Inject]
    private ISounds sounds = null!;

    protected override bool InitialState => sounds.MusicEnabled;

    protected override SettingsType Type => SettingsType.Music;

    protected override void UpdateSettingsInternal(bool state) => sounds.MusicEnabled = state;
}
