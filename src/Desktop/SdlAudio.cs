/*
 * Plays the mixer's sound through an SDL stream that pulls its samples: the constructor opens the
 * stream and sets it going, and from then on SDL calls Feed for more until Dispose destroys it. A
 * null stream means that no device was opened.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Hatchvale.Engine.Audio;
using Hatchvale.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Hatchvale.Desktop;

/// <summary>Feeds the default audio device from the <see cref="Mixer"/>. Without a device, the game plays silently.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int BlockSamples = 1024;

    private readonly SDL_AudioStream* stream;

    public SdlAudio()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        // SDL opens a device stream paused, so nothing is heard until it is resumed.
        if (stream is null || !SDL_ResumeAudioStreamDevice(stream))
            Log.Info($"There is no audio device, so the game plays silently: {SDL_GetError()}");
    }

    public void Dispose()
    {
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Called on the device's thread whenever it runs short.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        // Whole blocks are sent, so the last may overshoot: with 5000 bytes missing, two blocks of
        // 4096 go out, and the stream keeps the surplus for later.
        for (; missingBytes > 0; missingBytes -= BlockBytes)
        {
            Mixer.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
