using Kestrune.Core.Commands;

namespace Kestrune.Interface.Windows;

/// <summary>Opens a T under the global root unless one is open, and does not wait for its fader.</summary>
public sealed class GlobalWindowCreationWrapper<T>(UiBuilder uiBuilder) : LockableCommand
    where T : Window
{
    public override void Execute()
    {
        if (uiBuilder.GetWindowIfOpen<T>() is null)
        {
            uiBuilder.CreateWindow<T>(UiRootType.Global);
        }
    }
}
