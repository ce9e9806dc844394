/*
 * Switches an authored object on or off as its controller demands, after handing itself over at
 * start.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Velmora.DebugTools.Panel;

namespace Velmora.DebugTools.Overlays;

/// <summary>The overlay that describes the machine.</summary>
public sealed class DeviceInfoPanel : DebugOnlyView
{
    [Authored]
    private readonly SceneObject deviceInfoPanelModule = null!;

    /// <summary>
    /// Without a bound controller the panel still starts, and ApplyValue is not called from here.
    /// </summary>
    [Inject(Optional = true)]
    private readonly DeviceInfoPanelVisibilityController? deviceInfoPanelVisibilityController = null;

    public override void ApplyValue(bool value) => deviceInfoPanelModule.IsActive = value;

    protected override void OnStart() => deviceInfoPanelVisibilityController?.SetInstance(this);
}
