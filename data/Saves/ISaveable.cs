namespace Kestrune.Data.Saves;

/// <summary>A service whose state is part of the save.</summary>
public interface ISaveable
{
    /// <summary>Starts afresh: there is no record for this service.</summary>
    void PrepareInitial();

    /// <summary>Called once all services have their records, unless the whole game starts afresh.</summary>
    void OnPostLoad(TimeSpan timeSinceSave, DateTime utcNow);
}
