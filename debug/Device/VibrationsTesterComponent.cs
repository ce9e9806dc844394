/*
 * Offers the values of VibrationPreset in a dropdown and plays the selected one through
 * GameSounds. The options are made from availableTypes in its own order, so the selected index
 * leads straight back to the preset. Reordering or filtering one without the other would play the
 * wrong haptic.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;
using Kestrune.Interface.Haptics;
using Kestrune.Interface.Sound;

namespace Velmora.DebugTools.Device;

/// <summary>Plays any of the ready-made haptics.</summary>
public sealed class VibrationsTesterComponent : Component
{
    [Authored]
    private readonly Dropdown dropdownList = null!;

    [Inject]
    private readonly GameSounds gameSounds = null!;

    private readonly List<VibrationPreset> availableTypes = [.. Enum.GetValues<VibrationPreset>()];

    public void InvokeSelectedHaptic()
    {
        var preset = availableTypes[dropdownList.SelectedIndex];
        Log.Info($"<color=green>Debug:</color> Invoking HapticType: {preset}");
        gameSounds.Haptic(preset);
    }

    protected override void OnWake()
    {
        dropdownList.SetOptions(availableTypes.Select(preset => preset.ToString()));
        // Looked up by value, so the start selection does not depend on None being the first
        // entry.
        dropdownList.SelectedIndex = availableTypes.IndexOf(VibrationPreset.None);
    }
}
