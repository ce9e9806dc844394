using Kestrune.Engine.Geometry;

namespace Velmora.Shell.Themes;

/// <summary>The scene light under one sky.</summary>
public sealed class LightSettings
{
    public Color color;
    public float intensity;
}
