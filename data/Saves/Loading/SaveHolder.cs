using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Loading;

/// <summary>Hands a save from the step that reads it to the step that applies it, once for each <see cref="SetSave"/>.</summary>
public sealed class SaveHolder
{
    private TaskCompletionSource<SaveData> handOver = new();
    private SaveData? snapshot;

    public void SetSave(SaveData save) => handOver.SetResult(save);

    public async Task<SaveData> RetreiveAsync()
    {
        var save = await handOver.Task;
        handOver = new TaskCompletionSource<SaveData>();
        return save;
    }

    public void MakeSnapshot(SaveData save) => snapshot = save;

    /// <summary>Hands the snapshot over and forgets it.</summary>
    public void RestoreSnapshot()
    {
        var save = snapshot ?? throw new InvalidOperationException("Trying to restore null snapshot!");
        snapshot = null;
        SetSave(save);
    }
}
