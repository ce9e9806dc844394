using Kestrune.Engine.Storage;

namespace Velmora.DebugTools.Panel;

/// <summary>Remembers the tab that was open last, also across restarts.</summary>
public sealed class LastTabIndexProvider
{
    private const string Key = "DebugLastTabIndex";

    public int GetLastIndex() => Preferences.GetInt(Key);

    public void SetLastIndex(int index) => Preferences.SetInt(Key, index);
}
