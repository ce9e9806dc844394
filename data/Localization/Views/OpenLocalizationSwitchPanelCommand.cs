/*
 * Asks the UiBuilder for an open LocalizationSwitchPanel and creates one only if it gets null, so
 * repeated requests do not stack windows.
 */
using Kestrune.Core.Commands;
using Kestrune.Interface.Windows;

namespace Kestrune.Data.Localization.Views;

/// <summary>Opens the language window, unless it is open.</summary>
public sealed class OpenLocalizationSwitchPanelCommand(UiBuilder uiBuilder) : LockableCommand
{
    public override void Execute()
    {
        if (uiBuilder.GetWindowIfOpen<LocalizationSwitchPanel>() is null)
        {
            uiBuilder.CreateWindow<LocalizationSwitchPanel>(UiRootType.Local);
        }
    }
}
