/*
 * Checks sound from a WAV file to the samples that reach the output. Wav builds a file in memory,
 * Source stores it in the temporary content folder, loads it as a clip and puts it on a new
 * object, and the tests then step the engine and read the host's recorded samples. All frames of a
 * clip are equal, which makes the expected output easy to count.
 */
using System.Runtime.InteropServices;
using Game.Harness;
using Kestrune.Engine.Audio;
using Kestrune.Engine.Content;
using Kestrune.Engine.Scenes;

namespace Game.Tests.Engine;

public sealed class AudioTests : IDisposable
{
    private readonly TemporaryFolder content = new();
    private readonly TestEngine engine;

    public AudioTests() => engine = new TestEngine(new TestHost { BaseContent = [content.Path] });

    public void Dispose()
    {
        // The engine reads its content from the folder, so it goes first.
        engine.Dispose();
        content.Dispose();
    }

    /// <summary>
    /// A clip has 24000 frames: 0.5 s at 48000 a second, 1 s at 24000, and 0.25 s at double pitch.
    /// A pitch of -1 plays as long as 1 does.
    /// </summary>
    [Theory]
    [InlineData(48000, 1, 0, 0.5)]
    [InlineData(24000, 1, 0, 1)] // the same frames, at half the rate
    [InlineData(48000, 2, 0, 0.25)]
    [InlineData(48000, -1, 0, 0.5)]
    [InlineData(48000, 1, 0.2f, 0.5)]
    public void A_clip_reaches_the_output_whole_at_its_pitch_after_its_delay(int rate, float pitch, float delay, double seconds)
    {
        var source = Source(Wav(rate, left: 0.5f, right: -0.25f));
        source.Pitch = pitch;

        source.Play(delay);
        engine.StepUntil(() => !source.IsPlaying);

        // Samples alternate left and right, so two make a frame. The first frame with sound gives
        // the delay.
        var frames = engine.Host.Audio.Samples.Chunk(2).ToList();
        Assert.Equal(delay, frames.FindIndex(frame => frame[0] != 0) / (double)IAudioOutput.FrameRate, 0.001);
        // The values can be compared exactly, as 0.5 and -0.25 are whole numbers in 16 bits (16384
        // and -8192), and resampling between equal frames does not change them.
        Assert.Equal(seconds, frames.Count(frame => frame is [0.5f, -0.25f]) / (double)IAudioOutput.FrameRate, 0.001);
    }

    [Fact]
    public void Sources_add_up_no_further_than_full_scale_and_end_with_their_objects()
    {
        var wav = Wav(48000, left: 0.75f, right: 0.25f);
        SoundSource[] sources = [Source(wav), Source(wav)];
        Array.ForEach(sources, source => source.Play());
        engine.Step();
        // On the left 0.75 + 0.75 = 1.5 is cut to 1; on the right 0.25 + 0.25 = 0.5 stays as it
        // is.
        Assert.Equal([1, 0.5f], engine.Host.Audio.Samples.Take(2));

        // Drops what has been recorded so far, so any sample found later was made after the
        // objects were destroyed.
        engine.Host.Audio.Clear();
        Array.ForEach(sources, source => source.SceneObject.DestroyNow());
        engine.StepFrames(10);
        Assert.Empty(engine.Host.Audio.Samples);
    }

    [Theory]
    [InlineData(0, "no WAV file")]
    [InlineData(34, "16-bit")]
    [InlineData(43, "incomplete")]
    public void A_damaged_file_is_a_content_error(int damagedByte, string reason)
    {
        var wav = Wav(48000, 0, 0);
        // Byte 0 is the first letter of "RIFF", byte 34 the low half of the bits per sample, which
        // become 127, and byte 43 the top of the data length, which then claims far more than the
        // file holds.
        wav[damagedByte] = 0x7F;

        Assert.Contains(reason, Assert.Throws<ContentException>(() => Source(wav)).Message);
    }

    /// <summary>24000 equal stereo frames.</summary>
    private static byte[] Wav(int rate, float left, float right)
    {
        // Each frame is one 32-bit word, left in the low half, so the data is 96,000 bytes long.
        // Levels must stay below 1, as 32768 does not fit into 16 bits.
        var data = Bytes([.. Enumerable.Repeat(Pair((int)(left * 32768), (int)(right * 32768)), 24000)]);
        return
        [
            .. "RIFF"u8, .. Bytes(36 + data.Length), .. "WAVE"u8,
            .. "fmt "u8, .. Bytes(16, Pair(1, 2), rate, rate * 4, Pair(4, 16)),
            .. "data"u8, .. Bytes(data.Length), .. data,
        ];

        // The mask keeps the sign bits of a negative first number out of the second: Pair(16384,
        // -8192) gives the halves 4000 and E000 in hex.
        static int Pair(int first, int second) => (first & 0xFFFF) | (second << 16);

        static byte[] Bytes(params int[] words) => MemoryMarshal.AsBytes(words.AsSpan()).ToArray();
    }

    private SoundSource Source(byte[] wav)
    {
        // Each call overwrites the same file, so clips that differ must not be made in one test.
        // The name to load has no extension.
        File.WriteAllBytes(content.PathOf("Clip.wav"), wav);
        return new SceneObject("Source").Add(new SoundSource { Clip = Resources.Load<AudioClip>("Clip") });
    }
}
