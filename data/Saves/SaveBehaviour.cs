namespace Kestrune.Data.Saves;

/// <summary>Whether a reason not to save is being added or lifted.</summary>
public enum SaveBehaviour
{
    SaveDisabled,
    SaveEnabled,
}
