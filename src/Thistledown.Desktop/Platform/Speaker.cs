/*
 * Opens the default playback device through SDL and fills its stream from the mixer whenever SDL
 * calls Feed. Without a device the mixer is told so and the game runs on in silence.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Thistledown.Engine.Audio;
using Thistledown.Engine.Platform;
using static SDL.SDL3;

namespace Thistledown.Desktop.Platform;

/// <summary>Feeds the mixer to the audio device on the device's own thread, so a slow frame is not heard.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Lets the static callback find the mixer through a plain pointer, and keeps it alive
    /// meanwhile. Not readonly, because disposing changes the handle in place.
    /// </summary>
    private GCHandle<AudioMixer> _mixer;

    public Speaker(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<AudioMixer>.ToIntPtr(_mixer));

        // SDL opens the stream paused, so nothing is heard until it is resumed.
        mixer.HasDevice = _stream != null && SDL_ResumeAudioStreamDevice(_stream);
        if (!mixer.HasDevice)
            LogConsole.Write(LogSeverity.Information, $"No audio device, so the game is silent: {SDL_GetError()}");
    }

    public void Dispose()
    {
        // The stream goes first, so that Feed cannot run with a freed handle.
        SDL_DestroyAudioStream(_stream);
        _mixer.Target.HasDevice = false;
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int _)
    {
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent, and the stream queues any surplus: a request for 5000 bytes takes
        // three blocks of 2048. SDL copies the data, so one block serves each round.
        for (; bytesWanted > 0; bytesWanted -= BlockSamples * sizeof(float))
        {
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
