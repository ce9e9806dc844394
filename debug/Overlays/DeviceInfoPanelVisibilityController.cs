using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Overlays;

/// <summary>Shows or hides the device overlay.</summary>
public sealed class DeviceInfoPanelVisibilityController : DebugViewParameterController<DeviceInfoPanel, bool>;
