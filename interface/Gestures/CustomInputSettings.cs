using Kestrune.Engine.Content;

namespace Kestrune.Interface.Gestures;

/// <summary>The thresholds of the gestures. Distances are screen pixels.</summary>
public sealed class CustomInputSettings : SettingsAsset
{
    /// <summary>How far the pointer may stray from the press in a tap or a hold.</summary>
    [Within(0)]
    public float maxMoveDistance;

    /// <summary>The distance from the press at which a drag starts.</summary>
    [Within(0)]
    public float dragThreshold;

    /// <summary>The shortest swipe.</summary>
    [Within(0)]
    public float swipeThreshold;

    /// <summary>The most seconds of game time from a drag's start to a swipe's release.</summary>
    [Within(0)]
    public float maxSwipeTime;

    /// <summary>Half the width of the cone around each axis, in degrees. Above 45 the cones overlap in diagonals.</summary>
    [Within(0, 90)]
    public float swipeAngle;

    internal bool IsNearPress(Vector2 press, Vector2 position) =>
        Vector2.DistanceSquared(press, position) <= maxMoveDistance * maxMoveDistance;
}
