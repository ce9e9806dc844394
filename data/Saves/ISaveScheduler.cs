namespace Kestrune.Data.Saves;

/// <summary>Takes requests for a save.</summary>
public interface ISaveScheduler
{
    /// <summary>Asks for a save at the end of this frame. Several requests in one frame make one save.</summary>
    void ScheduleSave();
}
