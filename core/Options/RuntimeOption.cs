using Kestrune.Engine.Storage;

namespace Kestrune.Core.Options;

/// <summary>A slider on the debug panel.</summary>
public sealed class RuntimeOption : IDebugOption
{
    public string Name { get; set; } = "";

    public Action<float>? OnValueChanged { get; set; }

    public float Min { get; set; }

    public float Max { get; set; }

    public float Default { get; set; }

    public float Value { get; set; }

    public void Init() => UpdateWith(Preferences.GetFloat(Name, Default));

    public void UpdateWith(float value)
    {
        Value = value < Min ? Min : MathF.Min(value, Max);
        OnValueChanged?.Invoke(Value);
        Preferences.SetFloat(Name, Value);
    }
}
