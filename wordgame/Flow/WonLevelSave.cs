using Kestrune.Data.Saves;

namespace Game.Words.Flow;

/// <summary>The level whose last word was found, while its completed window has not yet moved the game on.</summary>
[SaveComponent("WonLevel")]
public sealed class WonLevelSave : ISaveComponent
{
    /// <summary>The level's number, or 0 when no level waits to count as won.</summary>
    public int Level;
}
