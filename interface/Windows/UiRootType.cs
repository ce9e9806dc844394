namespace Kestrune.Interface.Windows;

/// <summary>Which root a window opens under.</summary>
public enum UiRootType
{
    /// <summary>The root that lives across scenes.</summary>
    Global,

    /// <summary>The root of the current game scene.</summary>
    Local,
}
