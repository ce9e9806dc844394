using Kestrune.Data.Saves;

namespace Game.Harness;

/// <summary>A save scheduler that only counts the requests, for a service that must ask for a save.</summary>
public sealed class CountedSaves : ISaveScheduler
{
    public int Count { get; private set; }

    public void ScheduleSave() => Count++;
}
