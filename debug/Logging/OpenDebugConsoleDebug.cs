using Kestrune.Engine.Scenes;
using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Logging;

/// <summary>Opens the console over the debug panel.</summary>
public sealed class OpenDebugConsoleDebug : Component
{
    public void OpenDebugConsole() => DebugPanelRoot.Show("Debug/DebugConsole");
}
