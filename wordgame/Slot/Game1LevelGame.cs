/*
 * Names the word game's slot and its scene path, and translates each step of a level's life into
 * the game's own signal type. Subscribers such as LetterPicker and GameBackground react to those
 * types.
 */
using Game.Words.Cameras;
using Game.Words.Signals;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.Shell.Slots;

namespace Game.Words.Slot;

/// <summary>The slot of the word game.</summary>
public sealed class Game1LevelGame(Container container) : LevelGame<Game1CamerasController>(container)
{
    public override string ScenesPath { get; set; } = "Assets/_ROOT/Scenes/Areas/Game1/{0}" + SceneDirector.FileExtension;

    public override string Id => "Game1";

    /// <summary>
    /// Follows Id, whereas ScenesPath spells the name out, so a rename has to change both.
    /// </summary>
    public override string AreasDirectory => Id;

    public override void FireLevelReadyToStart() => Fire<Game1ReadyToStart>();

    public override void FireLevelStarted() => Fire<Game1Started>();

    public override void FireLevelEnding() => Fire<Game1Ending>();

    public override void FireLevelEnded() => Fire<Game1Ended>();

    /// <summary>
    /// LetterPicker stops listening for pauses on this signal, and GameBackground hides its glass.
    /// </summary>
    public override void FireLevelCompleting() => FireIfInPlay<Game1Completing>();

    public override void FireLevelCompleted() => FireOnClearedScreen<Game1Completed>();

    public override void FireLevelFailed() => FireOnClearedScreen<Game1Failed>();

    public override void FireLevelFailing() => FireIfInPlay<Game1Failing>();

    public override void FireLevelRestarting() => FireOnClearedScreen<Game1Restarting>();

    public override void FireModelChanged() => Fire<ModelChangedInGame1>();
}
