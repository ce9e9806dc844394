/*
 * Takes saves from memory to the local slot and then to the remote one. Write leaves a model in
 * waiting and starts WriteInTurn unless that loop is already running; the loop moves the model to
 * underWay, packs it in the background and writes it. Finish instead packs and writes the newest
 * model before it returns. Discard clears both fields, which the loop notices between its steps.
 */
using Kestrune.Core.Modules;
using Kestrune.Data.Files;
using Kestrune.Data.Saves.Documents;
using Kestrune.Data.Saves.Loading;
using Kestrune.Data.Saves.Packing;
using Kestrune.Data.Saves.Storage;
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Timing;

namespace Kestrune.Data.Saves.Writing;

/// <summary>Writes one save at a time, so that an older never lands last. Of those that wait, only the newest is kept.</summary>
public sealed class SaveWorker(
    [Inject(Key = SaveOrigin.Local)] ISaveIoWorker localWorker,
    [Inject(Key = SaveOrigin.Remote)] ISaveIoWorker remoteWorker,
    ISavePacker savePacker,
    ISaveParser saveParser,
    SavePipeline savePipeline) : ISaveWorker
{
    private static readonly Lock LockingObject = new();

    private SaveModel? waiting;
    /// <summary>
    /// The model that the loop is writing now. Once it is cleared, WriteToSlots skips the slots it
    /// has not reached.
    /// </summary>
    private SaveModel? underWay;
    private bool isBusy;

    // Where one worker serves both slots, a second write would put the same bytes into the same place.
    private bool HasRemoteSlot => !ReferenceEquals(localWorker, remoteWorker);

    public void Write(SaveData saveData)
    {
        // Replaces a model that still waits: if B and then C arrive while A is being written, A
        // and C are stored and B is dropped.
        waiting = saveData.Result;
        if (!isBusy)
        {
            WriteInTurn().Forget();
        }
    }

    public void Finish()
    {
        // A waiting model is newer than the one under way, so it wins. With neither, there is
        // nothing left to write.
        if ((waiting ?? underWay) is not { } newest)
        {
            return;
        }

        // Abandons the writes under way, so that they do not compete with the ones below. It also
        // clears both fields, which is why the model is held in a local.
        Discard();
        var bytes = Pack(newest);
        lock (LockingObject)
        {
            localWorker.WriteNow(bytes);
        }

        if (HasRemoteSlot)
        {
            remoteWorker.WriteNow(bytes);
        }
    }

    public void Discard()
    {
        waiting = underWay = null;
        localWorker.AbandonWrite();
        if (HasRemoteSlot)
        {
            remoteWorker.AbandonWrite();
        }
    }

    private async Task WriteInTurn()
    {
        isBusy = true;
        // Checked again after each save, as Write may have left a newer model during the awaits. A
        // save that throws is logged and does not keep the next from its turn.
        while (waiting is { } model)
        {
            (underWay, waiting) = (model, null);
            try
            {
                await WriteToSlots(model);
            }
            catch (Exception error)
            {
                Log.Exception(error);
            }
        }

        underWay = null;
        isBusy = false;
    }

    // The save may be discarded during any of the waits.
    private async Task WriteToSlots(SaveModel model)
    {
        var bytes = await Background.Run(() => Pack(model));
        if (underWay == model)
        {
            await WriteLocal(bytes);
        }

        if (underWay == model && HasRemoteSlot)
        {
            await remoteWorker.Write(bytes);
        }
    }

    private Task<bool> WriteLocal(byte[] bytes)
    {
        // Held while the write is started, not until it completes; the loop keeps its own writes
        // apart by awaiting each.
        lock (LockingObject)
        {
            return localWorker.Write(bytes);
        }
    }

    private byte[] Pack(SaveModel model)
    {
        if (BuildInfo.IsEditor)
        {
            WriteUnpackedSaveAsJson(model);
        }

        return savePacker.Pack(saveParser.ToJson(model));
    }

    private void WriteUnpackedSaveAsJson(SaveModel model) =>
        DataFiles.Dump("savefile.unpacked.json", () => savePipeline.ToJson(model));
}
