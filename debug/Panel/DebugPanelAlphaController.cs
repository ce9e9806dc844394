namespace Velmora.DebugTools.Panel;

/// <summary>Lets the game show through the debug panel.</summary>
public sealed class DebugPanelAlphaController : DebugViewParameterController<DebugPanel, float>;
