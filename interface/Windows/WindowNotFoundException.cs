namespace Kestrune.Interface.Windows;

/// <summary>There is no template for the window that was asked for.</summary>
public sealed class WindowNotFoundException(string message) : Exception(message);
