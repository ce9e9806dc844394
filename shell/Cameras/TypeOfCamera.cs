namespace Velmora.Shell.Cameras;

/// <summary>The role of a virtual camera in the course of a level.</summary>
public enum TypeOfCamera
{
    None,
    Initial,
    Home,
    Game,
    Zoom,
    End,
}
