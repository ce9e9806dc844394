using Kestrune.Engine.Content;
using Kestrune.Engine.Geometry;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Timing;
using Kestrune.Engine.World;

namespace Kestrune.Engine.Rig;

/// <summary>Makes the rig camera on its object tremble. With either gain at 0 it stands still.</summary>
public sealed class RigNoise : Component
{
    private float phase;

    [Authored]
    public NoiseProfile? Profile { get; set; }

    [Authored]
    public float AmplitudeGain { get; set; }

    [Authored]
    public float FrequencyGain { get; set; }

    internal Shot Disturb(Shot shot)
    {
        if (Profile is null || AmplitudeGain == 0)
        {
            return shot;
        }

        return shot with
        {
            Position = shot.Position + Vector3.Transform(Sample(firstChannel: 0) * Profile.positionAmplitude, shot.Rotation),
            Rotation = shot.Rotation * Angles.ToRotation(Sample(firstChannel: 3) * Profile.angleAmplitude),
        };
    }

    // The phase is summed rather than taken from the time, so that a change of frequency does not make it jump.
    protected internal override void OnUpdate() => phase += Time.Delta * FrequencyGain * (Profile?.frequency ?? 0);

    private Vector3 Sample(int firstChannel) =>
        new Vector3(Channel(firstChannel), Channel(firstChannel + 1), Channel(firstChannel + 2)) * AmplitudeGain;

    private float Channel(int index) => (2 * PerlinNoise.Sample(phase, (index * 7.3f) + 0.5f)) - 1;
}
