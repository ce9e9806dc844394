using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Windows;
using Velmora.Shell.Areas;
using Velmora.Shell.Cameras;
using Velmora.Shell.Levels;
using Velmora.Shell.Tracking;

namespace Velmora.Shell.Slots;

/// <summary>A game slot: one game with its own container, windows and level signals.</summary>
public abstract class LevelGame(Container container)
{
    [Inject]
    private LevelStage stage = null!;

    public Container Container => container;

    /// <summary>The address of the slot's level scenes, with {0} for the scene id.</summary>
    public virtual string ScenesPath { get; set; } = "Assets/_ROOT/Prefabs/Locations/Scenes/{0}" + SceneDirector.FileExtension;

    public virtual IGameCamerasController? GameCamerasController { get; set; }

    /// <summary>What a level's game entry names to be played by this slot.</summary>
    public abstract string Id { get; }

    public abstract string AreasDirectory { get; }

    [Inject]
    public UiBuilder UiBuilder { get; private set; } = null!;

    [Inject]
    public PrefabLevelBuilder LevelBuilder { get; private set; } = null!;

    [Inject]
    public PrefabLevelFactory PrefabLevelFactory { get; private set; } = null!;

    [Inject(Optional = true)]
    public ILevelViewFinder? LevelViewFinder { get; private set; }

    [Inject(Optional = true)]
    public Factories.CharacterFactory? CharacterFactory { get; private set; }

    public bool KeepsInput => container.TryResolve<IInputKeeper>() is { KeepsInput: true };

    public abstract void FireLevelReadyToStart();

    public abstract void FireLevelStarted();

    public abstract void FireLevelEnding();

    public abstract void FireLevelEnded();

    public abstract void FireLevelCompleting();

    public abstract void FireLevelCompleted();

    public abstract void FireLevelFailed();

    public abstract void FireLevelFailing();

    public abstract void FireLevelRestarting();

    public abstract void FireModelChanged();

    protected void Fire<TSignal>() => container.SignalBus.FireWithInterfaces<TSignal>();

    /// <summary>For winning and losing, which happen to a level only once and only while it is played.</summary>
    protected void FireIfInPlay<TSignal>()
    {
        if (stage.IsInPlay)
        {
            Fire<TSignal>();
        }
    }

    /// <summary>For starting over from any state. Windows are dropped, not closed: closing one would start a level too.</summary>
    protected void FireOnClearedScreen<TSignal>()
    {
        if (!stage.HasLevelScene)
        {
            return;
        }

        UiBuilder.DiscardWindows();
        Fire<TSignal>();
    }
}
