namespace Kestrune.Interface.Windows;

/// <summary>Marks what a window can be opened with.</summary>
public interface IWindowOptions;
