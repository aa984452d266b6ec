/*
 * Plays sound by being asked for it: SDL calls Fill when the stream runs short, and Fill queues
 * blocks read from the static Mixer. TryOpen and Dispose order their steps so that Fill finds the
 * mixer open.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Lantern.Desktop;

/// <summary>Feeds the mix to the default sound device, on that device's own thread.</summary>
internal sealed unsafe class Speaker(SDL_AudioStream* stream) : IDisposable
{
    private const int BufferFrames = 512;

    /// <summary>Null without a sound card, and the game plays in silence.</summary>
    public static Speaker? TryOpen()
    {
        HushAlsa();
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BufferFrames}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = Mixer.Channels,
            freq = Mixer.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream == null)
            return null;
        Mixer.Open();
        Studio.PrepareExpected();
        // The stream opens paused, so Fill has no device asking for sound until the mixer is
        // ready.
        SDL_ResumeAudioStreamDevice(stream);
        return new Speaker(stream);
    }

    public void Dispose()
    {
        // Destroyed first, so that no call to Fill can reach a closed mixer.
        SDL_DestroyAudioStream(stream);
        Mixer.Close();
    }

    // Left alone, ALSA answers a missing sound card with eight lines on stderr.
    private static void HushAlsa()
    {
        // Ignore can leave out the handler's parameters because under cdecl the caller clears them
        // from the stack.
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore() { }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(IntPtr unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int length = BufferFrames * Mixer.Channels;
        var samples = stackalloc float[length];
        // Only whole blocks are queued, and the stream holds any surplus. With two channels a
        // block is 512 * 2 * 4 = 4096 bytes, so a request for 5000 queues 8192; zero queues
        // nothing.
        for (; bytesWanted > 0; bytesWanted -= length * sizeof(float))
        {
            Mixer.Read(new Span<float>(samples, length));
            SDL_PutAudioStreamData(stream, (IntPtr)samples, length * sizeof(float));
        }
    }
}
