using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Opens a window of the current slot, unless one of that kind is open. It does not wait for the window.</summary>
public sealed class WindowCreationWrapper<T>(LevelGameProvider levelGameProvider) : InstantCommand
    where T : Window
{
    protected override void Run()
    {
        var builder = levelGameProvider.CurrentLevelGame.UiBuilder;
        if (builder.GetWindowIfOpen<T>() is null)
        {
            builder.CreateWindow<T>(UiRootType.Local);
        }
    }
}
