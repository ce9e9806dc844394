using Velmora.Shell.Levels;

namespace Velmora.Shell.Signals;

/// <summary>Asks for a preloaded level to be set up and started.</summary>
public sealed class PrepareLevel
{
    public Level? Level { get; init; }
}
