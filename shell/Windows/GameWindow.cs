using Kestrune.Interface.Windows;

namespace Velmora.Shell.Windows;

/// <summary>What lies over a level while it is played.</summary>
public class GameWindow : Window;
