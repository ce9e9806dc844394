namespace Kestrune.Engine.Graphics;

/// <summary>Where a canvas stands.</summary>
public enum CanvasMode
{
    /// <summary>Over all that the cameras draw. World positions under it are screen pixels.</summary>
    Overlay,

    /// <summary>In the world, in front of a camera, filling its view.</summary>
    Camera,
}
