using Kestrune.Core.Commands;
using Kestrune.Data.Files;
using Kestrune.Data.Saves.Conflicts;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Storage;
using Kestrune.Engine.Injection;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Reads both slots and leaves the save to start from with the <see cref="SaveHolder"/>.</summary>
public sealed class StartProcessingSavesCommand(
    [Inject(Key = SaveOrigin.Remote)] ISaveIoWorker remoteWorker,
    [Inject(Key = SaveOrigin.Local)] ISaveIoWorker localWorker,
    IAutoConflictSolver autoConflictSolver,
    SavePipeline savePipeline,
    SaveRecovery saveRecovery,
    SaveHolder saveHolder) : Command
{
    public override async Task Execute()
    {
        var remote = await savePipeline.GetSaveModelAsync(remoteWorker);
        var local = await savePipeline.GetSaveModelAsync(localWorker);
        var solution = autoConflictSolver.Solve(
            new LocalSaveData(local.SaveModel, local.HasErrors),
            new RemoteSaveData(remote.SaveModel, remote.HasErrors));

        // A file that is missing, damaged or too old may still have progress in its backup.
        var save = solution.Result is { IsEmpty: false } found ? found : await saveRecovery.Recover(local);
        if (save is not { IsEmpty: false, Result: { } model })
        {
            saveHolder.SetSave(new InitialSaveData());
            return;
        }

        WriteLoadedSaveAsJson(model);
        saveHolder.SetSave(save);
    }

    private void WriteLoadedSaveAsJson(SaveModel model) =>
        DataFiles.Dump("savefile.loaded.json", () => savePipeline.ToJson(model));
}
