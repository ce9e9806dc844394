namespace Kestrune.Interface.Gestures;

/// <summary>One moment of a drag, in screen pixels. It never changes, so a receiver may keep it.</summary>
public sealed class Drag
{
    private const float NegligibleLengths = 1e-15f;

    private Drag(Vector2 start, Vector2 previous, Vector2 current)
    {
        StartPosition = start;
        PreviousPosition = previous;
        CurrentPosition = current;
        Delta = current - previous;
    }

    /// <summary>Where the pointer was pressed.</summary>
    public Vector2 StartPosition { get; }

    public Vector2 PreviousPosition { get; }

    public Vector2 CurrentPosition { get; }

    public Vector2 Delta { get; }

    public Vector2 OverallDelta => CurrentPosition - StartPosition;

    public static Drag CreateInitialDrag(Vector2 start, Vector2 current) => new(start, start, current);

    public static Drag UpdateDrag(Drag drag, Vector2 current) => new(drag.StartPosition, drag.CurrentPosition, current);

    /// <summary>The degrees turned about a point since the press, counter-clockwise positive.</summary>
    public float GetOverallRotation(Vector2 point) => SignedAngle(StartPosition - point, CurrentPosition - point);

    /// <summary>The degrees turned about a point since the previous position, counter-clockwise positive.</summary>
    public float GetDeltaRotation(Vector2 point) => SignedAngle(PreviousPosition - point, CurrentPosition - point);

    public override string ToString() =>
        FormattableString.Invariant($"(DragInfo) start position: {StartPosition}, previous position: {PreviousPosition}, ")
        + FormattableString.Invariant($"current position: {CurrentPosition}, delta: {Delta}, overall delta: {OverallDelta}");

    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        var lengths = MathF.Sqrt(from.LengthSquared() * to.LengthSquared());
        if (lengths < NegligibleLengths)
        {
            return 0;
        }

        var degrees = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(from, to) / lengths, -1, 1)));
        return (from.X * to.Y) - (from.Y * to.X) >= 0 ? degrees : -degrees;
    }
}
