namespace Game.Desktop.Machine;

/// <summary>The steps of a frame's work that the <see cref="FrameRecorder"/> times apart, in the order they come.</summary>
public enum FrameStep
{
    /// <summary>The window's events and the engine's frame.</summary>
    Engine,

    /// <summary>Collecting what the game shows and comparing it with the last frame.</summary>
    Prepare,

    /// <summary>Painting the pixels that changed.</summary>
    Paint,

    /// <summary>Handing the pixels to the window system.</summary>
    Present,
}
