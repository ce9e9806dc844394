namespace Velmora.DebugTools.Panel;

/// <summary>Shows or hides the debug button.</summary>
public sealed class DebugButtonVisibilityController : DebugViewParameterController<DebugButton, bool>;
