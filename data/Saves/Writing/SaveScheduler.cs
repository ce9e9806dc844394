using Kestrune.Data.Saves.Records;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Saves.Writing;

/// <summary>Serves a frame's requests with one save after its updates, and what is left of them when the game quits.</summary>
public sealed class SaveScheduler(ISaveContext saveContext, ISaveWorker saveWorker, ISaver saver)
    : ISaveScheduler, IInitializable, ILateTickable
{
    private bool frameSaveRequested;
    private bool isQuitting;

    // After a failed start-up the state in memory cannot be trusted to replace the stored one.
    private static bool HasFailed => Application.FatalError is not null;

    public void Initialize() => Application.Quitting += SaveBeforeQuit;

    public void ScheduleSave()
    {
        frameSaveRequested = true;
        if (isQuitting)
        {
            SaveBeforeQuit();
        }
    }

    public void LateTick() => CheckForSave();

    public void CheckForSave()
    {
        if (!frameSaveRequested || HasFailed)
        {
            return;
        }

        frameSaveRequested = false;
        if (saveContext.IsBlocked)
        {
            Log.Warning($"Save was not performed - {string.Join(',', saveContext.SaveBlockers)}");
            return;
        }

        saveWorker.Write(saver.CreateSave());
    }

    /// <summary>Forgets this frame's request and every save that is not written yet.</summary>
    public void Discard()
    {
        frameSaveRequested = false;
        saveWorker.Discard();
    }

    private void SaveBeforeQuit()
    {
        isQuitting = true;
        if (HasFailed)
        {
            Discard();
            return;
        }

        // Guarded: if no new save can be made, the one under way must still be finished.
        Log.Guard(CheckForSave);
        saveWorker.Finish();
    }
}
