using Kestrune.Engine.Signals;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Areas;
using Velmora.Shell.Flow;
using Velmora.Shell.SecondGame.Characters;
using Velmora.Shell.SecondGame.Signals;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>Turns the second game's character towards the player's drag.</summary>
public sealed class Game2Input(IInputProvider inputProvider, SignalBus signalBus, ILevelViewProvider<Game2LevelView> levelView)
    : PlayerInput<Game2Started, Game2Ending>(inputProvider, signalBus)
{
    private Game2CharacterView? Character => levelView.LevelView.PlayerView as Game2CharacterView;

    protected override void OnDrag(Drag drag) => Character?.TurnTowards(drag.OverallDelta);

    protected override void OnDragEnd(Drag drag) => Character?.StandStill();
}
