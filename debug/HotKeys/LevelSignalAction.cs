using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.HotKeys;

namespace Velmora.DebugTools.HotKeys;

/// <summary>A hot key that fires a level interface by itself: the shell's chain runs, the slot's own does not.</summary>
public abstract class LevelSignalAction<TSignal> : KeyboardAction
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    public override Action Action => signalBus.Fire<TSignal>;
}
