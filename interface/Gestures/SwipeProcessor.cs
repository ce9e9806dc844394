/*
 * Judges a drag when it ends, by its time, its overall length and its heading, and raises Swiped
 * if all three suit. The time runs from the drag's start, not from the press.
 */
using Kestrune.Engine.Timing;

namespace Kestrune.Interface.Gestures;

/// <summary>Recognises a drag that is quick, long and close enough to an axis.</summary>
internal sealed class SwipeProcessor
{
    private readonly CustomInputSettings settings;
    private readonly float coneCosine;
    private double dragStartTime;

    public SwipeProcessor(DragProcessor drags, CustomInputSettings settings)
    {
        this.settings = settings;
        // Computed once, so a later change of swipeAngle has no effect here, while the time and
        // length limits are read afresh for each drag.
        coneCosine = MathF.Cos(float.DegreesToRadians(settings.swipeAngle));
        drags.Started += _ => dragStartTime = Time.Now;
        drags.Ended += OnDragEnded;
    }

    public event Action<Swipe>? Swiped;

    private void OnDragEnded(Drag drag)
    {
        if ((float)(Time.Now - dragStartTime) > settings.maxSwipeTime
            || drag.OverallDelta.LengthSquared() < settings.swipeThreshold * settings.swipeThreshold)
        {
            return;
        }

        var heading = drag.OverallDelta.NormalizedOrZero();
        var direction = Along(heading.X, SwipeDirection.Right, SwipeDirection.Left)
            | Along(heading.Y, SwipeDirection.Up, SwipeDirection.Down);
        if (direction != 0)
        {
            Swiped?.Invoke(new Swipe(direction));
        }
    }

    /// <summary>
    /// The share is the cosine of the angle between the heading and the axis. With a swipeAngle of
    /// 60 the limit is 0.5, so a heading of (0.71, 0.71) passes on both axes and gives UpRight;
    /// with 30 it is 0.87, and the same heading gives no direction.
    /// </summary>
    private SwipeDirection Along(float share, SwipeDirection forwards, SwipeDirection backwards) =>
        share >= coneCosine ? forwards : share <= -coneCosine ? backwards : 0;
}
