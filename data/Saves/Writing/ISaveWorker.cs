using Kestrune.Data.Saves.Documents;

namespace Kestrune.Data.Saves.Writing;

/// <summary>Brings saves to their slots.</summary>
public interface ISaveWorker
{
    /// <summary>Starts writing and returns at once.</summary>
    void Write(SaveData saveData);

    /// <summary>Returns when the last save given is written.</summary>
    void Finish();

    /// <summary>Gives up every save that is not written yet.</summary>
    void Discard();
}
