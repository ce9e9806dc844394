using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;

namespace Kestrune.Core.Ui;

/// <summary>Measures that depend on the screen.</summary>
public static class UiExtensions
{
    private const float ReferenceDpi = 200;

    /// <summary>The display's density, or 0 where the host does not tell it.</summary>
    public static float GetDPI() => Vector2.Sum(Application.Host.FindService<IDisplayMetrics>()?.DotsPerInch ?? Vector2.Zero) / 2;

    public static float GetScale() => GetDPI() is > 0 and var dpi ? ReferenceDpi / dpi : 1;

    public static Vector3 GetPositionWithOffset(this Vector3 position, float offset) =>
        position + (Vector3.UnitY * offset * GetScale());

    /// <summary>A screen point in the canvas's units, from its centre.</summary>
    public static Vector2 CanvasPoint(this Canvas canvas, Vector2 screenPoint) =>
        ((screenPoint / Screen.Size) - new Vector2(0.5f)) * canvas.UiRect.Size;
}
