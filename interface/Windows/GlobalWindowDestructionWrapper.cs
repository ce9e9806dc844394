using Kestrune.Core.Commands;

namespace Kestrune.Interface.Windows;

/// <summary>Closes the global builder's oldest open T, if there is one.</summary>
public sealed class GlobalWindowDestructionWrapper<T>(UiBuilder uiBuilder) : LockableCommand
    where T : Window
{
    public override void Execute() => uiBuilder.GetWindowIfOpen<T>()?.Close();
}
