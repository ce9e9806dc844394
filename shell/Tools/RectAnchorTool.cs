using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;
using Kestrune.Interface.Windows;

namespace Velmora.Shell.Tools;

/// <summary>An aid for laying out windows: moves a rectangle's anchors to where it stands.</summary>
public sealed class RectAnchorTool : Component
{
    private const float NearlyZeroSquared = 1e-10f;

    [Authored]
    private UiRect? parentRect;

    [Authored]
    private Vector2 viewSize;

    private Vector2 rectPos;

    [Authored]
    public bool CanCache { get; set; } = true;

    /// <summary>Where the rectangle stood before the tool touched it.</summary>
    public Vector2 OriginalPosition => rectPos;

    /// <summary>The size of the parent rectangle or else of the window, measured once.</summary>
    public Vector2 GetCurrentViewSize()
    {
        if (viewSize.LengthSquared() < NearlyZeroSquared)
        {
            viewSize = (parentRect ?? SceneObject.FindInParents<Window>()?.UiRect)?.Size
                ?? throw new InvalidOperationException($"{this} has no parent rectangle and is in no window.");
        }

        return viewSize;
    }

    public void CenterPositionAndAnchors()
    {
        var (size, view) = (UiRect.Size, GetCurrentViewSize());
        UiRect.AnchorMin = UiRect.AnchorMax = Vector2.Abs(((view * UiRect.AnchorMin) + UiRect.AnchoredPosition) / view);
        UiRect.SizeDelta = size;
        UiRect.AnchoredPosition = Vector2.Zero;
    }

    public void TryFixSize() => UiRect.SizeDelta = Vector2.Abs(UiRect.SizeDelta);

    protected override void OnWake() => rectPos = UiRect.AnchoredPosition;
}
