using Kestrune.Data.Saves;
using Kestrune.Data.Saves.Writing;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;

namespace Velmora.DebugTools.Progress;

/// <summary>Deletes the save file, the preferences or both, so that the next start is a first one.</summary>
public sealed class ResetSavesDebugComponent : Component
{
    [Inject]
    private readonly SaveEraser saveEraser = null!;

    [Inject]
    private readonly ISaveContext saveContext = null!;

    public void ResetAllSaves(bool quitApplication)
    {
        ClearPrefs(quitApplication: false);
        ClearPersistentSaves(quitApplication);
    }

    public void ClearPrefs(bool quitApplication)
    {
        Preferences.DeleteAll();
        QuitIf(quitApplication);
    }

    public void ClearPersistentSaves(bool quitApplication)
    {
        // The old progress is still in memory, and any later save of this run would write it back.
        if (!saveContext.SaveBlockers.Contains(SaveBlockingContext.Reloading))
        {
            saveContext.ApplyBehaviour(SaveBehaviour.SaveDisabled, SaveBlockingContext.Reloading);
        }

        saveEraser.Erase();
        QuitIf(quitApplication);
    }

    public void QuitApplication() => Application.Quit();

    private void QuitIf(bool isAsked)
    {
        if (isAsked)
        {
            QuitApplication();
        }
    }
}
