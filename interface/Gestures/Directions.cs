namespace Kestrune.Interface.Gestures;

/// <summary>Directions of movements that may have no length.</summary>
internal static class Directions
{
    private const float NegligibleLength = 1e-5f;

    public static Vector2 NormalizedOrZero(this Vector2 movement) =>
        movement.Length() > NegligibleLength ? Vector2.Normalize(movement) : Vector2.Zero;
}
