using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;

namespace Kestrune.Engine.Lighting;

/// <summary>
/// A light of a scene. Like <see cref="Atmosphere"/>, it is state for three-dimensional slots: flat pictures ignore it.
/// </summary>
public sealed class Light : Component
{
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public float Intensity { get; set; } = 1;
}
