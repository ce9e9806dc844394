using Kestrune.Core.Modules;
using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Core.Ui;

/// <summary>Anchors a full-screen panel to the safe area, keeping clear of a notch but of little at the bottom.</summary>
public sealed class SafeAreaScaler : Component
{
    private const float MaxBottomInsetPixels = 40;

    private static readonly Rect SimulatedShare = new(0, 0.04187192f, 1, 0.9039409f);

    [Authored]
    private readonly SimDevice simulateDevice;

    public UiRect Panel => UiRect;

    protected override void OnWake()
    {
        var area = BuildInfo.IsEditor && simulateDevice == SimDevice.IPhoneX
            ? new Rect(SimulatedShare.Position * Screen.Size, SimulatedShare.Size * Screen.Size)
            : Screen.SafeArea;

        Panel.AnchorMin = new Vector2(area.Min.X, Math.Min(area.Min.Y, MaxBottomInsetPixels)) / Screen.Size;
        Panel.AnchorMax = area.Max / Screen.Size;
    }
}
