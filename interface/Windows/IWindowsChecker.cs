namespace Kestrune.Interface.Windows;

/// <summary>Tells whether any window is open.</summary>
public interface IWindowsChecker
{
    bool IsAnyWindowsOpened { get; }
}
