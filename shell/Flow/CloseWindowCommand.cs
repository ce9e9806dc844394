using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.Flow;

/// <summary>Closes the first open window of that kind of the chain's own window builder, if any.</summary>
public sealed class CloseWindowCommand<T>(UiBuilder uiBuilder) : InstantCommand
    where T : Window
{
    protected override void Run() => uiBuilder.GetWindowIfOpen<T>()?.Close();
}
