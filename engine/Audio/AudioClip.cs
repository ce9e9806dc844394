using Kestrune.Engine.Content;

namespace Kestrune.Engine.Audio;

/// <summary>A packaged sound: a WAV file of 16-bit samples, mono or stereo.</summary>
[AssetFiles(".wav")]
public sealed class AudioClip : Asset
{
    private Waveform waveform = new(IAudioOutput.FrameRate, 1, []);

    /// <summary>In seconds.</summary>
    public float Length => (float)waveform.FrameCount / waveform.FrameRate;

    /// <summary>The left and right sample at a moment; silence outside the clip.</summary>
    internal Vector2 SampleAt(double seconds)
    {
        var position = seconds * waveform.FrameRate;
        var frame = (int)Math.Floor(position);
        return Vector2.Lerp(waveform[frame], waveform[frame + 1], (float)(position - frame));
    }

    protected internal override bool Read(ContentFile file)
    {
        try
        {
            waveform = Waveform.FromWav(file.ReadBytes());
            return true;
        }
        catch (InvalidDataException error)
        {
            throw new ContentException(file.At(1), error.Message);
        }
    }
}
