using Kestrune.Core.Commands;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;

namespace Game.Words.Cameras;

/// <summary>Offers the slot's services the camera that shows the letter wall.</summary>
public sealed class BlocksCameraHolder : InjectableView<BlocksCameraHolder>
{
    [Authored]
    public Camera Cam { get; private set; } = null!;

    /// <summary>Where a point of the wall shows, in screen pixels.</summary>
    public Vector2 ToScreen(Vector3 worldPoint) => Cam.WorldToScreen(worldPoint).AsVector2();
}
