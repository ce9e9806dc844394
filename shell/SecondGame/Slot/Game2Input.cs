using Kestrune.Engine.Signals;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Areas;
using Velmora.Shell.Flow;
using Velmora.Shell.SecondGame.Characters;
using Velmora.Shell.SecondGame.Signals;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>Turns the second game's character towards the player's drag.</summary>
public sealed class Game2Input(IInputProvider inputProvider, SignalBus signalBus, ILevelViewFinder levelViewFinder)
    : PlayerInput<Game2Started, Game2Ending>(inputProvider, signalBus)
{
    // None while the slot's level view has not been found, as in a scene that has none.
    private Game2CharacterView? Character => levelViewFinder.CurrentLevelView?.PlayerView as Game2CharacterView;

    protected override void OnDrag(Drag drag) => Character?.TurnTowards(drag.OverallDelta);

    protected override void OnDragEnd(Drag drag) => Character?.StandStill();
}
