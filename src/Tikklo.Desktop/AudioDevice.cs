/*
 * Opens the default playback device as an SDL stream and keeps it filled by callback: TryOpen
 * registers Feed, SDL calls it when the stream wants data, and Feed pulls the samples from Mixer.
 * The stream starts paused, so nothing sounds before Resume. The frame loop calls Resume before
 * each step and Pause before it sleeps, and the playing flag turns the repeats into no-ops.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tikklo.Desktop;

/// <summary>Feeds the mixer to the system's speakers from SDL's own thread, so that a slow frame is not heard.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int Channels = 2;
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private bool playing;

    private AudioDevice(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>The default device, paused; null where there is none.</summary>
    public static AudioDevice? TryOpen()
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            StageLog.Warning($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        return new AudioDevice(stream);
    }

    /// <summary>
    /// The flag turns true only if SDL succeeds, so a failed resume is tried again on the next
    /// call.
    /// </summary>
    public void Resume() => playing = playing || SDL_ResumeAudioStreamDevice(stream);

    public void Pause() => playing = playing && !SDL_PauseAudioStreamDevice(stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* chunk = stackalloc float[ChunkSamples];
        // Rounds down to whole stereo frames of 8 bytes, then counts in samples: 10000 bytes are
        // 1250 frames, or 2500 samples, mixed as 1024, 1024 and 452. Fewer than 8 bytes mix
        // nothing.
        for (int left = bytesWanted / (Channels * sizeof(float)) * Channels; left > 0; left -= ChunkSamples)
        {
            int samples = Math.Min(left, ChunkSamples);
            Mixer.Mix(new Span<float>(chunk, samples));
            // SDL copies the samples, so the next pass can reuse the chunk.
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }

    /// <summary>Without a sound card, ALSA fills the console with complaints unless it is given somewhere else to send them.</summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }
}
