namespace Kestrune.Data.Saves;

/// <summary>A reason not to save.</summary>
public enum SaveBlockingContext
{
    Initial,
    Tutorial,
    Reloading,
    Debug,
}
