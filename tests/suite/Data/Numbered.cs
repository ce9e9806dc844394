using Kestrune.Data.Configs;

namespace Game.Tests.Data;

/// <summary>The least configuration record: one number, under the key "Number".</summary>
internal class Numbered
{
    [ConfigJsonProperty]
    public int Number { get; private set; }
}
