namespace Kestrune.Core.Options;

/// <summary>Where modules register their debug options: each goes to the list of its kind.</summary>
public sealed class DebugOptionsRouter(
    RuntimeOptions runtimeOptions,
    ToggleOptions toggleOptions,
    InvokableOptions invokableOptions)
{
    public void AddOption(RuntimeOption option) => runtimeOptions.AddOption(option);

    public void AddOption(ToggleOption option) => toggleOptions.AddOption(option);

    public void AddOption(InvokableOption option) => invokableOptions.AddOption(option);
}
