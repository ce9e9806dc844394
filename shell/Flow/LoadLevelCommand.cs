using Kestrune.Core.Commands;
using Kestrune.Engine.Timing;
using Velmora.Shell.Areas;

namespace Velmora.Shell.Flow;

/// <summary>Holds its chain until the preloaded level scene is active and injected, and fails it if that cannot be.</summary>
public sealed class LoadLevelCommand(ILevelParentProvider parentProvider) : LockableCommand
{
    public override void Execute()
    {
        Lock();
        SetLevel().Forget();
    }

    private async Task SetLevel()
    {
        try
        {
            await parentProvider.LevelParent.SetLevel(Unlock);
        }
        catch (Exception error)
        {
            Fail(error);
        }
    }
}
