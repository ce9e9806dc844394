using Kestrune.Data.Saves;

namespace Velmora.Shell.Progress;

/// <summary>All that is saved of the levels: the rest is rebuilt from the configuration.</summary>
[SaveComponent("LevelSave")]
public sealed class LevelSave : ISaveComponent
{
    public int Level { get; set; }
}
