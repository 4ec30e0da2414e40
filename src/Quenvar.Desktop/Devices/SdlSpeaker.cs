using SDL;
using static SDL.SDL3;

namespace Quenvar.Desktop;

/// <summary>
/// Keeps a little of the mix queued for the sound device, from a thread of its own, so that neither a slow frame nor a
/// scene load interrupts it.
/// </summary>
internal sealed unsafe class SdlSpeaker : IDisposable
{
    // Long enough to outlast a full collection, which stops this thread too.
    private const double SecondsQueued = 0.1;
    private const int BlockSamples = 256;

    private readonly SDL_AudioStream* stream;
    private readonly Thread feeder;
    private volatile bool isClosing;

    private SdlSpeaker(SDL_AudioStream* stream, AudioOutput output)
    {
        this.stream = stream;
        output.IsPulled = true;
        feeder = new Thread(() => Feed(output)) { IsBackground = true, Name = "Sound" };
        feeder.Start();
        SDL_ResumeAudioStreamDevice(stream);
    }

    /// <summary>Null on a machine without a sound device, where the game runs silent.</summary>
    public static SdlSpeaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioOutput.SampleRate,
        };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        return stream is null ? null : new SdlSpeaker(stream, App.System<AudioOutput>());
    }

    public void Dispose()
    {
        isClosing = true;
        feeder.Join();
        SDL_DestroyAudioStream(stream);
    }

    private void Feed(AudioOutput output)
    {
        SDL_SetCurrentThreadPriority(SDL_ThreadPriority.SDL_THREAD_PRIORITY_HIGH);
        var block = stackalloc Vector2[BlockSamples];
        while (!isClosing)
        {
            if (SDL_GetAudioStreamQueued(stream) >= SecondsQueued * AudioOutput.SampleRate * sizeof(Vector2))
            {
                Thread.Sleep(4);
                continue;
            }

            output.Mix(new Span<Vector2>(block, BlockSamples));
            if (!SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(Vector2)))
                break;
        }

        output.IsPulled = false;
    }
}
