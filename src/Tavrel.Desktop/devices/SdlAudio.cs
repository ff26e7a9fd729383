/*
 * Opens SDL's default playback device for stereo float samples at the engine's rate. The device
 * stays paused until Start, and from then on SDL calls Refill whenever its stream runs short, so
 * the mixer runs on SDL's audio thread and not on the one that draws frames. If the device cannot
 * be opened, the stream stays null and the game goes on without sound.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tavrel.Desktop;

/// <summary>The default sound device, which pulls from the engine's mixer.</summary>
internal sealed unsafe class SdlAudio : IDisposable
{
    private const int ChunkSamples = 1024;
    private readonly SDL_AudioStream* stream;

    public SdlAudio()
    {
        // About 5 ms, so that a shot is heard when it is seen.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, "256");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, 0);
    }

    public bool IsOpen => stream is not null;

    public void Start()
    {
        if (IsOpen)
            SDL_ResumeAudioStreamDevice(stream);
        else
            Log.Info("There is no sound device, so the game is silent.");
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint unused, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A stereo pair of floats takes 8 bytes, so the request is rounded up to whole pairs: 4097
        // bytes make 513 pairs, or 1026 samples, mixed as 1024 and then 2.
        for (var left = (bytesWanted + 7) / 8 * 2; left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            AudioMixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
