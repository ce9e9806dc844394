/*
 * Carries two haptic values, each declared to lie within 0 to 1 and starting at 0.
 */
using Kestrune.Engine.Content;

namespace Kestrune.Interface.Haptics;

/// <summary>A single knock.</summary>
public class Vibration
{
    [Within(0, 1)]
    public float intensity;

    [Within(0, 1)]
    public float sharpness;
}
