namespace Kestrune.Engine.World;

/// <summary>The volume that a collider fills.</summary>
public enum ColliderShape
{
    Box,
    Sphere,
}
