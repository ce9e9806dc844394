namespace Kestrune.Core.Options;

/// <summary>A group of buttons on the debug panel.</summary>
public sealed class InvokableOption : IDebugOption
{
    public string Name { get; set; } = "";

    public List<NamedInvocation> InvocationsList { get; set; } = [];

    /// <summary>Buttons have no value to load.</summary>
    public void Init()
    {
    }
}
