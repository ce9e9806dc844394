namespace Kestrune.Data.Saves.Storage;

/// <summary>A slot that holds a save.</summary>
public interface ISaveIoWorker : ISaveIoReader, ISaveIoWriter;
