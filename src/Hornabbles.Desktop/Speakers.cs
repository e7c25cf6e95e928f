/*
 * Plays the game's sound by letting SDL call Feed when its stream needs more. The constructor sets
 * Mixer only once the device has been started, so a failure at any step leaves it null. SDL's
 * audio thread reaches the same mixer object through a GCHandle, which also keeps it from being
 * collected.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Hornabbles.Desktop;

/// <summary>The default sound device, which pulls from a mixer on SDL's audio thread.</summary>
sealed unsafe class Speakers : IDisposable
{
    const int Channels = 2;
    const int BlockSamples = 512 * Channels;

    readonly SDL_AudioStream* stream;
    GCHandle handle;

    public Speakers()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var mixer = new Mixer();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        handle = GCHandle.Alloc(mixer);
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(handle));
        if (stream is not null && SDL_ResumeAudioStreamDevice(stream))
            Mixer = mixer;
    }

    /// <summary>Null on a machine without sound.</summary>
    public Mixer? Mixer { get; }

    public void Dispose()
    {
        // The stream goes first, so that Feed can no longer run when its handle is freed.
        if (stream is not null)
            SDL_DestroyAudioStream(stream);
        if (handle.IsAllocated)
            handle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var block = stackalloc float[BlockSamples];
        // A block is 1024 floats, or 4096 bytes. A request for 5000 bytes gets two blocks, 8192
        // bytes, and the stream keeps the surplus.
        for (; bytesNeeded > 0; bytesNeeded -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
