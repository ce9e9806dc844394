/*
 * Draws a picture and a label from the state of music, vibration or sound, as settingsType
 * selects. The base class draws it at the start and after a language switch; this class adds a
 * redraw when the setting itself changes. Both ways end in UpdateView, which reads the state
 * afresh.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Interface.Haptics;
using Kestrune.Interface.Sound;

namespace Kestrune.Data.Localization.Views;

/// <summary>Shows the state of one of the player's switches as a picture and a label.</summary>
public sealed class LocalizedSettingsToggle : LocalizedView
{
    [Inject]
    private readonly IVibrations vibrations = null!;

    [Inject]
    private readonly ISounds sounds = null!;

    [Authored]
    private readonly Image image = null!;

    [Authored]
    private readonly Text label = null!;

    [Authored]
    private readonly Picture onImage = null!;

    [Authored]
    private readonly Picture offImage = null!;

    [Authored]
    private readonly string onTextKey = null!;

    [Authored]
    private readonly string offTextKey = null!;

    [Authored]
    private readonly SettingsType settingsType;

    /// <summary>
    /// Types other than Music and Vibration fall to the last arm and show the state of the sounds.
    /// </summary>
    private bool IsOn => settingsType switch
    {
        SettingsType.Music => sounds.MusicEnabled,
        SettingsType.Vibration => vibrations.Enabled,
        _ => sounds.SoundsEnabled,
    };

    protected override void OnStart()
    {
        // The base call makes the first drawing and subscribes to language switches; without it
        // the toggle would do neither.
        base.OnStart();
        SignalBus.Subscribe<SettingsChanged>(OnSettingsChanged);
    }

    protected override void OnDestroyed()
    {
        // Drops the language subscription that the base class made; the next line drops the one
        // made here.
        base.OnDestroyed();
        SignalBus.TryUnsubscribe<SettingsChanged>(OnSettingsChanged);
    }

    protected override void UpdateView()
    {
        image.Picture = IsOn ? onImage : offImage;
        label.Value = L10n.Localize(IsOn ? onTextKey : offTextKey);
    }

    private void OnSettingsChanged(SettingsChanged change)
    {
        // The signal serves all settings, so a change of another type is ignored.
        if (change.type == settingsType)
        {
            UpdateView();
        }
    }
}
