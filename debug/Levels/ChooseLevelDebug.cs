/*
 * Lets a level number be typed in and jumps to it on request. OnStart restores the number from the
 * preferences, or 2 if none is stored, and Choose stores each valid edit through CurrentLevel.
 * MoveTo uses the number chosen last and closes the panel that holds this component, if there is
 * one.
 */
using System.Globalization;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Engine.Ui;
using Velmora.DebugTools.Panel;
using Velmora.Shell.Levels;
using Velmora.Shell.Slots;

namespace Velmora.DebugTools.Levels;

/// <summary>Jumps to the level whose number is typed in.</summary>
public sealed class ChooseLevelDebug : Component
{
    private const string Key = "debug_level";
    private const int DefaultLevel = 2;

    [Authored]
    private readonly TextField field = null!;

    [Authored]
    private readonly Text currentLevelNumber = null!;

    [Inject]
    private readonly ILevelProvider levelProvider = null!;

    [Inject]
    private readonly LevelGameProvider levelGameProvider = null!;

    private int currentLevel;

    public int CurrentLevel
    {
        get => currentLevel;
        private set
        {
            currentLevel = value;
            Preferences.SetInt(Key, value);
        }
    }

    public void MoveTo()
    {
        // Moved before the level is reported as completed, so that handlers of the report find the
        // provider already at the chosen level.
        levelProvider.MoveToNextLevel(currentLevel);
        levelGameProvider.CurrentLevelGame.FireLevelCompleted();
        SceneObject.FindInParents<DebugPanel>()?.Close();
    }

    protected override void OnStart()
    {
        // Sets the field and not the property, so that the default is not written to the
        // preferences.
        currentLevel = Preferences.GetInt(Key, DefaultLevel);
        ShowLevel();
        field.EditingEnded += Choose;
        currentLevelNumber.Value = $"Lvl: <b>{levelProvider.CurrentLevelNumber}</b>";
    }

    private void Choose(string text)
    {
        // Text that is not an integer changes nothing, and ShowLevel puts the old number back.
        if (int.TryParse(text, CultureInfo.InvariantCulture, out var level))
        {
            // Both 0 and -5 become 1. There is no upper bound here.
            CurrentLevel = Math.Max(1, level);
        }

        ShowLevel();
    }

    private void ShowLevel() => field.Value = currentLevel.ToString(CultureInfo.InvariantCulture);
}
