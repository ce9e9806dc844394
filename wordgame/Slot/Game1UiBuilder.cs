using Kestrune.Engine.Injection;
using Kestrune.Interface.Windows;

namespace Game.Words.Slot;

/// <summary>Opens the windows of the word game.</summary>
public sealed class Game1UiBuilder(Container container) : UiBuilder(container)
{
    public override string Directory => "Game1/";
}
