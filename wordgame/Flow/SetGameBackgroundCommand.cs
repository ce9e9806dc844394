using Game.Words.Scenery;
using Game.Words.Styles;
using Kestrune.Core.Commands;
using Velmora.Shell.Areas;

namespace Game.Words.Flow;

/// <summary>Shows the style's landscape bare, as the home screen has it.</summary>
public sealed class SetGameBackgroundCommand(ILevelViewProvider<Game1LevelView> levelView, LevelStyleProvider levelStyleProvider)
    : LockableCommand
{
    public override void Execute()
    {
        levelView.LevelView.GameBackground.SetupBackground(levelStyleProvider.Background);
        levelView.LevelView.GameBackground.SetGlass(false);
    }
}
