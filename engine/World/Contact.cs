namespace Kestrune.Engine.World;

/// <summary>Two colliders that touch, as one of them sees it.</summary>
/// <param name="Other">The collider that is touched.</param>
/// <param name="Point">A point that lies in both, or last did.</param>
/// <param name="IsTrigger">Whether either of the two is a trigger.</param>
public readonly record struct Contact(Collider Other, Vector3 Point, bool IsTrigger);
