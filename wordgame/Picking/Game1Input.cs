/*
 * Passes drags on to the letter picking and keeps the rest in step: a start resets the tutorial, a
 * move turns the character, and an end stands it still and starts the tutorial's countdown. A
 * swipe in progress is cancelled when input is disabled or the stage ends.
 */
using Game.Words.Characters;
using Game.Words.Scenery;
using Game.Words.Signals;
using Game.Words.Tutorial;
using Kestrune.Engine.Signals;
using Kestrune.Interface.Gestures;
using Velmora.Shell.Areas;
using Velmora.Shell.Flow;
using Velmora.Shell.Tracking;

namespace Game.Words.Picking;

/// <summary>Hands the player's drags to the letter picking, the tutorial and the character while a level is played.</summary>
public sealed class Game1Input(
    IInputProvider inputProvider,
    SignalBus signalBus,
    LevelStage stage,
    ILevelViewProvider<Game1LevelView> levelViewProvider,
    SophisticatedLetterPickHandler pickHandler,
    TutorialAssistant tutorialAssistant) : PlayerInput<Game1Started, Game1Completing>(inputProvider, signalBus)
{
    /// <summary>
    /// Null if the level's player view is of another type; drags then go on without a character.
    /// </summary>
    private Game1CharacterView? Character => levelViewProvider.LevelView.PlayerView as Game1CharacterView;

    public override void Initialize()
    {
        base.Initialize();
        InputProvider.OnDisabled += pickHandler.CancelSwipe;
        stage.Ended += pickHandler.CancelSwipe;
        // Added after CancelSwipe, so the open swipe is dropped before the input is let go.
        stage.Ended += Unsubscribe;
    }

    protected override void OnDragStart(Drag drag)
    {
        pickHandler.OnDragStart(drag.StartPosition);
        // The press counts as a first move too, so the current position is handled without waiting
        // for the next drag event.
        pickHandler.OnDragActive(drag.CurrentPosition);
        tutorialAssistant.ResetTutorial();
    }

    protected override void OnDrag(Drag drag)
    {
        Character?.TurnTowards(drag.OverallDelta);
        pickHandler.OnDragActive(drag.CurrentPosition);
    }

    protected override void OnDragEnd(Drag drag)
    {
        Character?.StandStill();
        tutorialAssistant.StartTutorialCountDown();
        pickHandler.OnDragEnd(drag.CurrentPosition);
    }
}
