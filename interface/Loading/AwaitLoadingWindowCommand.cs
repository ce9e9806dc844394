using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;

namespace Kestrune.Interface.Loading;

/// <summary>Holds its chain until the loading bar is full.</summary>
public sealed class AwaitLoadingWindowCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (uiBuilder.GetWindowIfOpen<LoadingWindow>() is { IsFinished: false } window)
        {
            window.ProgressFinished += Unlock;
            Lock();
        }
    }
}
