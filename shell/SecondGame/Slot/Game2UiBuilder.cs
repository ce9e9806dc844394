using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.SecondGame.Slot;

/// <summary>Opens the windows of the second game.</summary>
public sealed class Game2UiBuilder(Container container) : UiBuilder(container)
{
    public override string Directory => "Game2/";
}
