using Kestrune.Engine.Content;

namespace Kestrune.Data.Saves.Documents;

/// <summary>The format version that saves are written in, and the oldest one that is still read.</summary>
public sealed class SerializationVersion : SettingsAsset
{
    public const string Path = "Settings/SerializationVersion";

    public int currentVersion = 8;
    public int minimumVersion = 8;
}
