namespace Kestrune.Core.Gizmos;

/// <summary>The shape of a marker.</summary>
public enum GizmosType
{
    None,
    Cube,
    WireCube,
    Sphere,
    WireSphere,
    Mesh,
    WireMesh,
    Ray,
}
