using Game.Words.Hud;
using Kestrune.Core.Commands;
using Velmora.Shell.Slots;

namespace Game.Words.Flow;

/// <summary>Has the game window praise a found word.</summary>
public sealed class CongratulateOnWordGuessCommand(LevelGameProvider levelGameProvider) : LockableCommand
{
    public override void Execute() =>
        levelGameProvider.CurrentLevelGame.UiBuilder.GetWindowIfOpen<Game1GameWindow>()?.Congratulate();
}
