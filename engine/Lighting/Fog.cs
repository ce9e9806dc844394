using Kestrune.Engine.Geometry;

namespace Kestrune.Engine.Lighting;

/// <summary>The fog of a scene. The distances serve the linear mode, the density the others.</summary>
public sealed record Fog(FogMode Mode, Color Color, float StartDistance, float EndDistance, float Density);
