using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Forecourt.Desktop;

/// <summary>Feeds a mixer to the sound device, from a thread of its own.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int FramesPerChunk = 512;

    // About 60 ms: enough to ride out a garbage collection, too little to be heard as lag.
    private const int QueuedBytes = 5 * FramesPerChunk * SoundClip.Channels * sizeof(float);
    private const int NapMilliseconds = 4;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool isClosing;

    private Speakers(SDL_AudioStream* stream)
    {
        this.stream = stream;
        // Should the mix fail, the game goes on silent.
        feeder = new Thread(() => BackgroundWork.Guarded("Playing sound", Feed))
        {
            Name = "Audio",
            IsBackground = true,
            Priority = ThreadPriority.Highest,
        };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>Null where there is no sound device.</summary>
    public static Speakers? Open(ILogSink log)
    {
        QuietenAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = SoundClip.Channels, freq = SoundClip.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream is not null)
            return new Speakers(stream);

        log.Write(LogLevel.Info, $"No sound device, so the game is silent: {SDL_GetError()}", null);
        return null;
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// Linux's sound library writes its own lines on standard error when it finds no card, at every start. What matters of
    /// them comes back through SDL's error, which the log gets once.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged<delegate* unmanaged<byte*, int, byte*, int, byte*, void>, int>)setHandler)(&IgnoreAlsa);
        }
    }

    // The library passes the rest of the message's arguments after these, which are not read.
    [UnmanagedCallersOnly]
    private static void IgnoreAlsa(byte* file, int line, byte* function, int error, byte* format)
    {
    }

    private void Feed()
    {
        const int length = FramesPerChunk * SoundClip.Channels;
        var chunk = stackalloc float[length];
        while (!isClosing)
        {
            if (SDL_GetAudioStreamQueued(stream) is >= 0 and < QueuedBytes)
            {
                Mixer.Mix(new Span<float>(chunk, length));
                if (SDL_PutAudioStreamData(stream, (nint)chunk, length * sizeof(float)))
                    continue;
            }

            Thread.Sleep(NapMilliseconds);
        }
    }
}
