using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Interface.HotKeys;
using Velmora.Shell.Tracking;

namespace Velmora.DebugTools.HotKeys;

/// <summary>A hot key that fires a level interface by itself: the shell's chain runs, the slot's own does not.</summary>
public abstract class LevelSignalAction<TSignal> : KeyboardAction
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly LevelStage stage = null!;

    public override Action Action => FireIfLevelIsLoaded;

    private void FireIfLevelIsLoaded()
    {
        if (stage.HasLevelScene)
        {
            signalBus.Fire<TSignal>();
        }
    }
}
