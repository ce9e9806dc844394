namespace Kestrune.Data.Saves.Storage;

/// <summary>The keys of the two slots that a save is read from and written to.</summary>
public enum SaveOrigin
{
    Local,
    Remote,
}
