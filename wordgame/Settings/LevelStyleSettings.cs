using Kestrune.Engine.Content;

namespace Game.Words.Settings;

/// <summary>All looks that a level can have.</summary>
public sealed class LevelStyleSettings : SettingsAsset
{
    public List<LevelStyle> levelStyles = [];

    public LevelStyle? GetItemById(string id) => levelStyles.Find(style => style.id == id);
}
