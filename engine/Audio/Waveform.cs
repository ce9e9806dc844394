/*
 * Parses a WAV file into 16-bit samples and hands them out as stereo frames. FromWav checks the
 * header, finds the format and data chunks, and refuses other encodings. The indexer gives silence
 * outside the clip, so callers may read one frame past the end. In mono both of its indices meet
 * on the same sample.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Kestrune.Engine.Audio;

/// <summary>The samples of a clip, their channels interleaved.</summary>
internal sealed record Waveform(int FrameRate, int Channels, short[] Samples)
{
    private const int FileHeaderSize = 12;
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int Uncompressed = 1;

    /// <summary>
    /// Whole frames only: 5 stereo samples make 2 frames.
    /// </summary>
    public int FrameCount => Samples.Length / Channels;

    /// <summary>A frame's left and right sample, from -1 to 1.</summary>
    public Vector2 this[int frame] => frame < 0 || frame >= FrameCount
        ? Vector2.Zero
        : new Vector2(Samples[frame * Channels], Samples[((frame + 1) * Channels) - 1]) / -short.MinValue;

    /// <exception cref="InvalidDataException">The bytes are no WAV file of a kind that can be played.</exception>
    public static Waveform FromWav(ReadOnlySpan<byte> file)
    {
        if (file.Length < FileHeaderSize || !file.StartsWith("RIFF"u8) || !file[8..].StartsWith("WAVE"u8))
        {
            throw new InvalidDataException("This is no WAV file.");
        }

        var format = FindChunk(file[FileHeaderSize..], "fmt "u8);
        var samples = FindChunk(file[FileHeaderSize..], "data"u8);
        // The length is tested first, since the field reads would run past a shorter chunk. The
        // rate must be above 0 because clip lengths are divided by it.
        if (format.Length < FormatSize
            || (Field(format, 0), Field(format, 2), BinaryPrimitives.ReadInt32LittleEndian(format[4..]), Field(format, 14))
                is not (Uncompressed, (1 or 2) and var channels, > 0 and var frameRate, 16))
        {
            throw new InvalidDataException("A WAV file must hold uncompressed 16-bit samples, mono or stereo.");
        }

        // Copies the samples, so the waveform does not hold on to the file's bytes.
        return new Waveform(frameRate, channels, MemoryMarshal.Cast<byte, short>(samples).ToArray());
    }

    private static int Field(ReadOnlySpan<byte> format, int offset) => BinaryPrimitives.ReadUInt16LittleEndian(format[offset..]);

    /// <summary>
    /// Each search starts at the first chunk, so their order does not matter. A chunk of 5 bytes is
    /// stepped over as 6, or as 5 if the file ends without the padding.
    /// </summary>
    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> chunks, ReadOnlySpan<byte> name)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(chunks[4..]);
            var rest = chunks[ChunkHeaderSize..];
            // A size past the end of the file would make the slices below throw the wrong kind of
            // exception.
            if (size < 0 || size > rest.Length)
            {
                break;
            }

            if (chunks.StartsWith(name))
            {
                return rest[..size];
            }

            // Chunks are padded to an even size.
            chunks = rest[Math.Min(size + (size % 2), rest.Length)..];
        }

        throw new InvalidDataException("This WAV file is incomplete.");
    }
}
