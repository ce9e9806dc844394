namespace Velmora.Shell.Cameras;

/// <summary>A virtual camera of a level scene.</summary>
public sealed class GameCamera : VirtualCamera;
