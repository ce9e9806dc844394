using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Overlays;

/// <summary>Shows or hides the frame-rate overlay.</summary>
public sealed class FpsPanelVisibilityController : DebugViewParameterController<FpsPanel, bool>;
