using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;
using Velmora.Shell.Slots;

namespace Velmora.Shell.Flow;

/// <summary>Closes the current slot's first open window of that kind, if any.</summary>
public sealed class WindowDestructionWrapper<T>(LevelGameProvider levelGameProvider) : InstantCommand
    where T : Window
{
    protected override void Run() => levelGameProvider.CurrentLevelGame.UiBuilder.GetWindowIfOpen<T>()?.Close();
}
