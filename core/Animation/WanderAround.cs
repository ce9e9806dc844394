/*
 * Each late update places the object at a resting position and angle plus smooth noise scaled by
 * the amplitudes. OnWake picks a random place in the noise and derives the resting values from
 * where the object stands. The last values written are remembered, so that a move made by other
 * code is noticed and the resting values shift with it. StartWandering and StopWandering switch
 * the updates on and off.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Hosting;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.World;

namespace Kestrune.Core.Animation;

/// <summary>Lets its object drift and sway around wherever it was last put.</summary>
public sealed class WanderAround : Component
{
    /// <summary>
    /// The square of 0.00001, so that rounding in stored positions and angles doesn't count as a
    /// move.
    /// </summary>
    private const float MovedSquaredDistance = 1e-10f;

    [Authored]
    private bool isWorking;

    private Vector3 startPosition;
    private Vector3 lastPosition;
    private Vector3 startAngles;
    private Vector3 lastAnlges;

    [Authored]
    public Vector3 TranslateAmplitude { get; set; } = new(0.2f);

    /// <summary>In degrees.</summary>
    [Authored]
    public Vector3 RotateAmplitude { get; set; } = new(7, 5, 7);

    [Authored]
    public float TimeScale { get; set; } = 0.1f;

    /// <summary>Where in the noise this object reads, so that no two sway alike.</summary>
    public float Offset { get; private set; }

    /// <summary>
    /// The centre of the present drift, which shifts when other code moves the object, so it need
    /// not be the authored position.
    /// </summary>
    public Vector3 OriginalPosition => startPosition;

    public Vector3 OriginalRotation => startAngles;

    public void StartWandering()
    {
        // Takes a new offset and new resting values from where the object is now, so it starts
        // without a jump.
        OnWake();
        isWorking = true;
    }

    public void StopWandering() => isWorking = false;

    protected override void OnWake()
    {
        Offset = Randomness.Value * 1000;
        var noise = Noise();
        // The noise is subtracted because OnLateUpdate adds it again: resting value plus present
        // noise gives exactly the current position.
        lastPosition = startPosition = SceneObject.LocalPosition - (TranslateAmplitude * noise);
        lastAnlges = startAngles = SceneObject.LocalAngles - (RotateAmplitude * noise);
    }

    protected override void OnLateUpdate()
    {
        if (!isWorking)
        {
            return;
        }

        var noise = Noise();
        SceneObject.LocalPosition = Drift(SceneObject.LocalPosition, lastPosition, ref startPosition, TranslateAmplitude * noise);
        SceneObject.LocalAngles = Drift(SceneObject.LocalAngles, lastAnlges, ref startAngles, RotateAmplitude * noise);
        (lastPosition, lastAnlges) = (SceneObject.LocalPosition, SceneObject.LocalAngles);
    }

    protected override void OnDestroyed() => StopWandering();

    private static Vector3 Drift(Vector3 current, Vector3 last, ref Vector3 start, Vector3 noise)
    {
        // Something else has moved the object: carry on from there without a jump.
        if (Vector3.DistanceSquared(current, last) >= MovedSquaredDistance)
        {
            // If the object rested at 3 and was then put at 5 while the noise is 0.1, the rest
            // becomes 4.9 and the result is 5, just where it was put.
            start = current - noise;
        }

        return start + noise;
    }

    /// <summary>From -1 to 1 on each axis.</summary>
    private Vector3 Noise()
    {
        var x = (float)(Time.Now * TimeScale) + Offset;
        // Samples from 0 to 1 become 1 to -1: a sample of 0.25 gives 0.5, which an amplitude of
        // 0.2 turns into a shift of 0.1. The second coordinate differs for each axis, so that the
        // axes don't move in step.
        return Vector3.One - (2 * new Vector3(PerlinNoise.Sample(x, 0), PerlinNoise.Sample(x, 5), PerlinNoise.Sample(x, 10)));
    }
}
