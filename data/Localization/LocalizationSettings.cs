using Kestrune.Engine.Content;
using Kestrune.Engine.Drawing;
using Kestrune.Engine.Scenes;

namespace Kestrune.Data.Localization;

/// <summary>The languages that the game offers, in the order of the language window.</summary>
public sealed class LocalizationSettings : SettingsAsset
{
    /// <summary>The template of one entry of the language window.</summary>
    public Template LocalizationItemPrefab = null!;

    public List<LocalizationItem> Items = [];

    public static LocalizationSettings? Load() => Resources.Find<LocalizationSettings>("Settings/LocalizationSettings");

    /// <summary>One language and its icon.</summary>
    public sealed class LocalizationItem
    {
        public SystemLanguage Language;
        public Picture? Icon;
        public bool Disabled;
    }
}
