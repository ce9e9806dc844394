/*
 * Fills a dropdown with the names of the quality levels and applies the one that is picked. An
 * option's index is also the level's index, so it goes to Quality.Level unchanged. The
 * subscription made in OnWake lasts until OnDestroyed.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Ui;

namespace Velmora.DebugTools.Device;

/// <summary>Chooses the quality level of drawing.</summary>
public sealed class QualitySettingsDropdownSelector : Component
{
    [Authored]
    private readonly Dropdown dropdownList = null!;

    /// <summary>
    /// Remembers the level in use, so that the log can name the one being left.
    /// </summary>
    private int currentQualityIndex;

    protected override void OnWake()
    {
        currentQualityIndex = Quality.Level;
        dropdownList.SetOptions(Quality.Names);
        dropdownList.SelectedIndex = currentQualityIndex;
        // Subscribed last, so that setting the initial selection is not taken for a change.
        dropdownList.Changed += ChangeQuality;
    }

    protected override void OnDestroyed() => dropdownList.Changed -= ChangeQuality;

    private static string Describe(int index) => $"\"{Quality.Names[index]}\"({index})";

    private void ChangeQuality(int index)
    {
        Log.Info($"<color=green>Changing quality settings: </color>from: {Describe(currentQualityIndex)} to: {Describe(index)}");
        Quality.Level = index;
        currentQualityIndex = index;
    }
}
