namespace Kestrune.Core.Options;

/// <summary>A tuning control that a module offers to the debug panel.</summary>
public interface IDebugOption
{
    /// <summary>The option's label, and the preference key that holds its value.</summary>
    string Name { get; set; }

    /// <summary>Loads the stored value and applies it.</summary>
    void Init();
}
