using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Graphics;

/// <summary>
/// Makes its rectangle cover the screen and draws what is below it, parents first. An overlay canvas inside another canvas
/// stays where its parent puts it and only has an order of its own.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly EngineLocal<List<Canvas>> Local = new(() => []);

    internal override bool IsDrawn => true;

    /// <summary>The running canvases in the order in which they are drawn: the last is on top.</summary>
    public static IReadOnlyList<Canvas> Running => Local.Value.SortStably(static (a, b) => DrawRank.Compare(a.Rank, b.Rank));

    [Authored]
    public CanvasMode Mode
    {
        get;
        set
        {
            DrawnVersion.Set(ref field, value);
            Fit();
        }
    }

    /// <summary>The camera for <see cref="CanvasMode.Camera"/>; the main one if none is set.</summary>
    [Authored]
    public Camera? Camera
    {
        get;
        set
        {
            DrawnVersion.Set(ref field, value);
            Fit();
        }
    }

    [Authored]
    public float PlaneDistance { get; set => DrawnVersion.Set(ref field, value); } = 100;

    /// <summary>Ranks the canvas with the others and with the <see cref="DrawOrder"/> groups of its camera.</summary>
    [Authored]
    public int DrawLayer { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>The rank within the draw layer.</summary>
    [Authored]
    public int Order { get; set => DrawnVersion.Set(ref field, value); }

    /// <summary>Screen pixels for one unit of the canvas.</summary>
    [Authored]
    [Within(0.01)]
    public float ScaleFactor { get; set => DrawnVersion.Set(ref field, value); } = 1;

    /// <summary>The camera through which the canvas is seen; none for an overlay.</summary>
    public Camera? ViewCamera => Mode == CanvasMode.Overlay ? Outer?.ViewCamera
        : Camera is { IsAlive: true } ? Camera : Camera.Main;

    internal DrawRank Rank => ViewCamera is { } camera
        ? new DrawRank(camera, DrawLayer, Order, PlaneDistance)
        : new DrawRank(null, DrawLayer, Order, 0);

    private Canvas? Outer => SceneObject.Parent?.FindInParents<Canvas>();

    /// <summary>Once a frame, when the cameras have moved.</summary>
    internal static void FitAll() => Local.Value.ForEach(static canvas => canvas.Fit());

    protected override void OnEnabled()
    {
        Fit();
        Local.Value.Add(this);
    }

    protected override void OnDisabled() => Local.Value.Remove(this);

    private void Fit()
    {
        if (!IsRunning || (Mode == CanvasMode.Overlay && Outer is not null))
        {
            return;
        }

        var (rect, camera) = (UiRect, ViewCamera);
        var pivotOnScreen = Screen.Size * rect.Pivot;
        rect.Size = Screen.Size / ScaleFactor;
        rect.Position = camera?.ScreenToWorld(new Vector3(pivotOnScreen, PlaneDistance)) ?? new Vector3(pivotOnScreen, 0);
        rect.Rotation = camera?.SceneObject.Rotation ?? Quaternion.Identity;
        rect.WorldScale = new Vector3(ScaleFactor * (camera is null ? 1 : PlaneDistance / camera.FocalLength));
    }
}
