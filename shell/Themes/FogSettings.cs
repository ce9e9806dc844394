/*
 * WorldTheme.ApplyFog builds the atmosphere's Fog from these values only when isActive is true.
 */
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Lighting;

namespace Velmora.Shell.Themes;

/// <summary>The fog under one sky.</summary>
public sealed class FogSettings
{
    public bool isActive;
    public FogMode mode;
    public Color color;
    public float startDistance;
    public float endDistance;
    public float density = 0.01f;
}
