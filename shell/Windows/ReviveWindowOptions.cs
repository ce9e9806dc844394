using Kestrune.Interface.Windows;

namespace Velmora.Shell.Windows;

/// <summary>What happens when the player declines or earns a revive. Exactly one of the two is called.</summary>
public class ReviveWindowOptions : IWindowOptions
{
    public Action? OnReject { get; init; }

    public Action? OnSuccess { get; init; }
}
