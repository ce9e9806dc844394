namespace Game.Words.Settings;

/// <summary>The level, counted within the cycle of styles, at which a style begins.</summary>
public sealed class LevelStyleProgressSetting
{
    public string styleId = "";
    public int startLevel;
}
