/*
 * Plays stereo float samples through SDL, which pulls them from a feed by a native callback. Open
 * gives an object only when both the audio subsystem and the device stream came up; Start then
 * hands over the feed and unpauses, and Dispose ends it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The default sound device.</summary>
internal sealed unsafe class SdlSoundOutput : ISoundOutput, IDisposable
{
    private const int Channels = 2;
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle feed;

    private SdlSoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = SampleRate };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
    }

    public int SampleRate => 44100;

    /// <summary>Null when there is no device.</summary>
    public static SdlSoundOutput? Open()
    {
        AlsaSilencer.Install();
        var output = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? new SdlSoundOutput() : null;
        return output is null || output.stream is null ? null : output;
    }

    public void Start(SoundFeed feed)
    {
        // The handle keeps the delegate alive while native code holds only a pointer-sized value,
        // which Fill turns back into the delegate.
        this.feed = GCHandle.Alloc(feed);
        SDL_SetAudioStreamGetCallback(stream, &Fill, GCHandle.ToIntPtr(this.feed));
        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, so that no callback can still look up the handle freed below.
        SDL_DestroyAudioStream(stream);
        if (feed.IsAllocated)
            feed.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint feed, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        // Rounds up to whole blocks of 4096 bytes: for 5000 bytes the feed is called twice and
        // 8192 are queued.
        for (; bytesNeeded > 0; bytesNeeded -= SamplesAtOnce * sizeof(float))
        {
            ((SoundFeed)GCHandle.FromIntPtr(feed).Target!)(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
