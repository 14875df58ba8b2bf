/*
 * Opens a stereo float stream on the default playback device and keeps it filled from Audio.Mixer.
 * Open sets the mixer and starts the stream, after which SDL calls Supply whenever it needs
 * samples. Dispose destroys the stream before it clears the mixer, since Supply reads the same
 * property from another thread.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Morvane.Desktop;

/// <summary>Feeds the mixer's samples to the default sound device, on that device's own thread.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// 256 stereo frames make 512 floats, or 2048 bytes, to a block.
    /// </summary>
    private const int BlockSamples = 256 * Channels;

    private readonly SDL_AudioStream* stream;

    private SoundOutput(SDL_AudioStream* stream) => this.stream = stream;

    /// <summary>Null when there is no sound device: the game then plays silently.</summary>
    public static SoundOutput? Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Sound.SampleRate };
        SDL_AudioStream* stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, 0)
            : null;
        if (stream is null)
        {
            Log.Info($"There is no sound device, so the game plays silently: {SDL_GetError()}");
            return null;
        }
        // SDL opens the stream paused, so the mixer is in place before Supply is first called.
        Audio.Mixer = new Mixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new SoundOutput(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        Audio.Mixer = null;
    }

    /// <summary>
    /// SDL calls this through a bare function pointer, so no exception may leave it.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Supply(nint context, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        float* block = stackalloc float[BlockSamples];
        // Only whole blocks are put: 5000 bytes wanted take three blocks, 6144 bytes, and the
        // stream keeps the other 1144 for later.
        for (int supplied = 0; supplied < bytesWanted; supplied += BlockSamples * sizeof(float))
        {
            Audio.Mixer?.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
