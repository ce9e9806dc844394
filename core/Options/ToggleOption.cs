using Kestrune.Engine.Storage;

namespace Kestrune.Core.Options;

/// <summary>A switch on the debug panel.</summary>
public sealed class ToggleOption : IDebugOption
{
    public string Name { get; set; } = "";

    public bool Default { get; set; }

    public bool Value { get; set; }

    public Action<bool>? OnValueChanged { get; set; }

    public void Init() => UpdateWith(Preferences.GetInt(Name, Default ? 1 : 0) == 1);

    public void UpdateWith(bool value)
    {
        Value = value;
        OnValueChanged?.Invoke(value);
        Preferences.SetInt(Name, value ? 1 : 0);
    }
}
