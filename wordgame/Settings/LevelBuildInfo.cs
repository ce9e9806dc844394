namespace Game.Words.Settings;

/// <summary>Ties a configured level to its board.</summary>
public sealed class LevelBuildInfo
{
    public string levelID = "";
    public string boardDataId = "";
}
