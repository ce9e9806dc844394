/*
 * Gives access to the level scene's blocks and background, and passes the engine's pause callback
 * on as an event, which LetterPicker listens to.
 */
using Game.Words.Blocks;
using Kestrune.Engine.Content;
using Velmora.Shell.Areas;

namespace Game.Words.Scenery;

/// <summary>The level scene of the word game.</summary>
public sealed class Game1LevelView : LevelView
{
    public event Action? OnApplicationPaused;

    [Authored]
    public BlocksHolder BlocksHolder { get; private set; } = null!;

    [Authored]
    public GameBackground GameBackground { get; private set; } = null!;

    protected override void OnApplicationPause(bool paused)
    {
        // The flag is false on return to the game, which raises nothing.
        if (paused)
        {
            OnApplicationPaused?.Invoke();
        }
    }
}
