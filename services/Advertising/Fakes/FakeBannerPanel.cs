using Kestrune.Core.Commands;
using Kestrune.Core.Modules;
using Kestrune.Core.Ui;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Services.Advertising.Fakes;

/// <summary>A picture as large as a real banner would be. On a device it never appears.</summary>
public sealed class FakeBannerPanel : InjectableView<FakeBannerPanel>
{
    private const float ReferenceDensity = 163;

    // For a host that does not know its density: that of a phone with the game's screen.
    private const float UsualDensity = 400;

    private static readonly Vector2 SizeAtReferenceDensity = new(320, 50);

    private Image image = null!;
    private IDisplayMetrics? display;

    public void SetVisible(bool isVisible)
    {
        if (image.IsAlive)
        {
            image.IsEnabled = isVisible;
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        image = SceneObject.Get<Image>();
        display = Application.Host.FindService<IDisplayMetrics>();
        Resize();
        SetVisible(false);
        if (!BuildInfo.IsEditor)
        {
            image.Destroy();
        }
    }

    protected override void OnUpdate() => Resize();

    private void Resize()
    {
        var density = display?.DotsPerInch.X ?? UsualDensity;
        var pixelsPerUnit = Screen.Width / SceneObject.FindInParents<Canvas>()!.UiRect.Size.X;
        UiRect.SizeDelta = density * SizeAtReferenceDensity / ReferenceDensity / pixelsPerUnit;
    }
}
