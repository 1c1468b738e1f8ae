/*
 * Opens the default playback device and keeps its queue topped up with mixed sound. Open makes the
 * stream and the mixer, the constructor starts the feeder thread and then the device, and Feed
 * mixes and queues blocks until Dispose raises isClosing.
 */
using SDL;
using static SDL.SDL3;

namespace Brassmoor.Desktop;

/// <summary>The audio device, fed from a thread of its own so that music goes on while a scene loads.</summary>
sealed unsafe class Speakers : IDisposable
{
    /// <summary>
    /// A block is 512 * 2 * 4 = 4096 bytes and lasts about 11.6 ms, so seven bridge some 81 ms
    /// without feeding; more would delay new sounds further.
    /// </summary>
    const int BlockBytes = Mixer.BlockFrames * 2 * sizeof(float), QueuedBlocks = 7;

    readonly SDL_AudioStream* stream;
    readonly Thread feeder;
    volatile bool isClosing;

    Speakers(SDL_AudioStream* stream, Mixer mixer)
    {
        this.stream = stream;
        Mixer = mixer;
        feeder = new(Feed) { Name = "Audio", IsBackground = true, Priority = ThreadPriority.Highest };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; }

    /// <summary>None, where there is no device.</summary>
    public static Speakers? Open(string soundFolder, ILog log)
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0) : null;
        if (stream == null)
        {
            log.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }
        var mixer = new Mixer(log);
        // Loading need not wait for this: an effect played before its turn is decoded by Mix on
        // the feeder thread.
        Task.Run(() => mixer.Preload(soundFolder));
        return new(stream, mixer);
    }

    public void Dispose()
    {
        isClosing = true;
        // Feed may be using the stream until it returns, so the stream must outlive the thread.
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    void Feed()
    {
        var block = stackalloc float[Mixer.BlockFrames * 2];
        while (!isClosing)
            if (SDL_GetAudioStreamQueued(stream) < QueuedBlocks * BlockBytes)
            {
                Mixer.Mix(new(block, Mixer.BlockFrames * 2));
                SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
            }
            else
            {
                Thread.Sleep(3);
            }
    }
}
