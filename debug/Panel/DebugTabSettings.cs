using Kestrune.Engine.Content;

namespace Velmora.DebugTools.Panel;

/// <summary>The tabs of the debug panel, in their order.</summary>
public sealed class DebugTabSettings : SettingsAsset
{
    public const int MaxSize = 4;

    public List<string> ids = [];

    protected override void OnLoaded() => ids = [.. ids.Take(MaxSize)];
}
