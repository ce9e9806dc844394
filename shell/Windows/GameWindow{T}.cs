using Velmora.Shell.Signals;

namespace Velmora.Shell.Windows;

/// <summary>A slot's game window.</summary>
/// <typeparam name="T">The slot's restarting signal.</typeparam>
public abstract class GameWindow<T> : GameWindow
    where T : ILevelRestarting;
