namespace Game.Desktop.Machine;

/// <summary>What draws the frames.</summary>
public enum DrawingPath
{
    /// <summary>OpenGL where it is hardware, else the processor.</summary>
    Automatic,
    OpenGl,
    Cpu,
}
