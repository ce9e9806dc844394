using Kestrune.Core.Commands;
using Kestrune.Engine.Injection;

namespace Velmora.Shell.Tracking;

/// <summary>Binds the chains that carry a level.</summary>
public static class LevelChainExtensions
{
    /// <summary>A chain whose runs go no further once the stage in which they began has ended.</summary>
    public static BindSignalCommandToBinder<TSignal> BindLevelChain<TSignal>(this Container container) =>
        container.BindSignalToCommand<TSignal>().Within(() => container.Resolve<LevelStage>().Current);
}
