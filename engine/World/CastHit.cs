namespace Kestrune.Engine.World;

/// <summary>Where a cast met a collider, and how far it had come.</summary>
public readonly record struct CastHit(Collider Collider, Vector3 Point, float Distance);
