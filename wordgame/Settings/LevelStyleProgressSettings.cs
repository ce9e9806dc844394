using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>The order in which the styles follow each other.</summary>
public sealed class LevelStyleProgressSettings : SettingsAsset
{
    /// <summary>By ascending start level.</summary>
    public List<LevelStyleProgressSetting> settings = [];

    /// <summary>The level after which the styles start over; 0 for never.</summary>
    public int lastLevel;

    public (LevelStyleProgressSetting Current, LevelStyleProgressSetting Next) GetStyleIdByLevelNumber(int levelNumber)
    {
        var cycled = lastLevel == 0 ? levelNumber : ((levelNumber - 1) % lastLevel) + 1;
        var index = settings.FindLastIndex(setting => setting.startLevel <= cycled);
        if (index < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(levelNumber), levelNumber, "No style starts at or before this level.");
        }

        return (settings[index], settings[(index + 1) % settings.Count]);
    }
}
