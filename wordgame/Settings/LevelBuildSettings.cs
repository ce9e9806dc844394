using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>Which level is played on which board.</summary>
public sealed class LevelBuildSettings : SettingsAsset
{
    public List<LevelBuildInfo> levelBuildInfos = [];

    public LevelBuildInfo? GetItemById(string id) => levelBuildInfos.Find(info => info.levelID == id);
}
