/*
 * Adds a duration to the intensity and sharpness inherited from Vibration.
 */
using Kestrune.Engine.Content;

namespace Kestrune.Interface.Haptics;

/// <summary>An even hum.</summary>
public sealed class ContinuousVibration : Vibration
{
    /// <summary>
    /// Serves as both limit and default, so a new instance starts within range.
    /// </summary>
    private const float MinDuration = 0.001f;

    /// <summary>In seconds.</summary>
    [Within(MinDuration)]
    public float duration = MinDuration;
}
