using Game.Words.Signals;
using Game.Words.Wall;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Tweens;
using Velmora.Shell.Areas;

namespace Game.Words.Blocks;

/// <summary>Puts the wall so far from the camera that it just fills its bounds, standing on their lower edge.</summary>
public sealed class BlocksCentralizer : SubContainerAwareComponent
{
    [Inject]
    private GridController gridController = null!;

    [Authored]
    private BlocksHolder blocksHolder = null!;

    [Authored]
    private BoardBounds boardBounds = null!;

    private float distance;

    /// <summary>The most that a block may measure, in units of the bounds: a small wall would otherwise be grotesque.</summary>
    [Authored]
    [Within(1)]
    public float BlockSize { get; private set; } = 200;

    private static Camera MainCamera => Camera.Main!;

    public static BoundsViewAngles GetBoundsViewAngles(UiRect bounds, float vFov, float hFov, float scaleFactor)
    {
        var slopePerUnit = new Vector2(MathF.Tan(hFov / 2), MathF.Tan(vFov / 2)) / (Screen.SafeArea.Size / 2 / scaleFactor);
        var low = slopePerUnit * ((bounds.Size / 2) - bounds.AnchoredPosition);
        var high = slopePerUnit * ((bounds.Size / 2) + bounds.AnchoredPosition);
        return new BoundsViewAngles(MathF.Atan(low.X), MathF.Atan(high.X), MathF.Atan(high.Y), MathF.Atan(low.Y));
    }

    public void TrySetPos()
    {
        distance = 0;
        blocksHolder.SceneObject.KillTweens();
        blocksHolder.SceneObject.Position = Place();
    }

    protected override void OnSubContainersInjected()
    {
        SignalBus.Subscribe<Game1Started>(TrySetPos);
        gridController.OnBoardShuffled += OnBoardShuffled;
    }

    protected override void OnDestroyed()
    {
        SignalBus.TryUnsubscribe<Game1Started>(TrySetPos);
        gridController.OnBoardShuffled -= OnBoardShuffled;
        base.OnDestroyed();
    }

    /// <summary>The distance at which a side of so many blocks spans the angle.</summary>
    private static float ClampSide(float side, float clampingFov) => side / 2 * MathF.Tan((MathF.PI - clampingFov) / 2);

    private void OnBoardShuffled(IReadOnlyList<ShiftedLetterPos> moves) =>
        blocksHolder.SceneObject.MoveTo(Place(), LettersMover.AnimTime);

    private Vector3 Place()
    {
        var (cols, rows) = (gridController.Board.Cols, gridController.Board.Rows);
        var bounds = boardBounds.UiRect;
        var vFov = float.DegreesToRadians(MainCamera.FieldOfView);
        var hFov = 2 * MathF.Atan(MathF.Tan(vFov / 2) * MainCamera.Aspect);
        var angles = GetBoundsViewAngles(bounds, vFov, hFov, bounds.FindInParents<Canvas>()?.ScaleFactor ?? 1);

        var byWidth = ClampSide(Math.Max(cols, bounds.Size.X / BlockSize), angles.Right + angles.Left);
        var byHeight = ClampSide(rows, angles.Up + angles.Down);

        // Never nearer than before: a new layout may shrink the blocks to fit, but does not blow them up in mid-level.
        distance = Math.Max(distance, Math.Max(byWidth, byHeight));
        var bottomRow = 0.5f - (MathF.Tan(angles.Down) * distance);
        return MainCamera.SceneObject.Position + new Vector3(-(cols - 1) / 2f, bottomRow, distance);
    }
}
