/*
 * Feeds mono float samples from a Mixer to an SDL audio stream. TryOpen opens the stream, Play
 * attaches the mixer and starts playback, and SDL then calls Feed whenever the stream wants more.
 * The native callback cannot hold a managed reference, so a GCHandle carries the mixer and must
 * outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Fenwobble.Desktop;

/// <summary>The default audio device. Its own thread asks the mixer for samples as it needs them.</summary>
public sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerBlock = 256;

    readonly SDL_AudioStream* stream;
    GCHandle<Mixer> mixer;

    Speaker(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null where there is no device.</summary>
    public static Speaker? TryOpen(Logbook log)
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null) return new(stream);

        log.Info($"Playing without sound: {SDL_GetError()}");
        return null;
    }

    public void Play(Mixer source)
    {
        mixer = new(source);
        SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
        // SDL opens a device stream paused, so nothing sounds until this resumes it, once the
        // callback is in place.
        SetPaused(false);
    }

    public void SetPaused(bool isPaused)
    {
        if (isPaused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes before the handle, or Feed could still run and look up a freed one.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BytesPerBlock = SamplesPerBlock * sizeof(float);
        var block = stackalloc float[SamplesPerBlock];
        // Rounds a request up to whole blocks of 1024 bytes: 1500 bytes get two blocks, 2048, and
        // the stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= BytesPerBlock)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, BytesPerBlock);
        }
    }
}
