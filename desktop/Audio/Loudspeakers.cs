/*
 * Plays the engine's float samples through an SDL audio stream on the default playback device.
 * TryOpen is the way to an instance, and answers null when no device opens. Queue then pushes
 * samples, and QueuedFrames tells how much still waits to be played. Nothing may be called after
 * Dispose, which frees the native stream.
 */
using System.Runtime.InteropServices;
using Kestrune.Engine.Audio;
using Kestrune.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Game.Desktop.Audio;

/// <summary>The system's default audio device. It follows when the player plugs in another.</summary>
internal sealed unsafe class Loudspeakers : IAudioOutput, IDisposable
{
    /// <summary>
    /// A frame is one sample for each channel, so two channels would make 8 bytes.
    /// </summary>
    private const int BytesPerFrame = IAudioOutput.Channels * sizeof(float);

    private readonly SDL_AudioStream* stream;

    private Loudspeakers(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>
    /// SDL counts in bytes and answers -1 on failure, which becomes 0 here.
    /// </summary>
    public int QueuedFrames => Math.Max(0, SDL_GetAudioStreamQueued(stream)) / BytesPerFrame;

    public static Loudspeakers? TryOpen()
    {
        // Comes before SDL starts its audio, since looking for a device is what sets off the
        // complaints.
        QuietenAlsa();
        SDL_AudioSpec format = new() { format = SDL_AUDIO_F32, channels = IAudioOutput.Channels, freq = IAudioOutput.FrameRate };
        // The null callback means that SDL asks for nothing: it plays what Queue has pushed.
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        // SDL opens such a device paused, so without this the samples would pile up unheard.
        SDL_ResumeAudioStreamDevice(stream);
        return new Loudspeakers(stream);
    }

    public void Queue(ReadOnlySpan<float> samples)
    {
        fixed (float* first = samples)
        {
            // The length is in bytes: 480 samples are 1920. SDL copies them, so the array need be
            // pinned only during the call.
            SDL_PutAudioStreamData(stream, (nint)first, samples.Length * sizeof(float));
        }
    }

    /// <summary>
    /// Also closes the device, which SDL opened together with the stream.
    /// </summary>
    public void Dispose() => SDL_DestroyAudioStream(stream);

    // Without a sound card, Linux's sound library fills the terminal with complaints. Our one line says all that matters.
    private static void QuietenAlsa()
    {
        // Without the library or its export, this step is skipped.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setErrorHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setErrorHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
