using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Combwright.Engine.Audio;
using Combwright.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Combwright.Desktop.Audio;

/// <summary>One playing clip: an SDL stream that pulls a few milliseconds at a time, on SDL's audio thread.</summary>
sealed unsafe class SdlVoice(AudioClip clip, float startTime, bool loop, float gain, float pitch) : IVoice
{
    const int ChunkLength = 256;

    // The range of frequency ratios that SDL accepts.
    const float LowestPitch = 0.01f;
    const float HighestPitch = 100;

    readonly ClipReader reader = new(clip, startTime, loop, gain);

    // The output may be opened, and the stream made, on a worker while the frame thread adjusts the voice.
    readonly System.Threading.Lock streamLock = new();
    SDL_AudioStream* stream;
    GCHandle<ClipReader> readerHandle;

    public bool IsStopped { get; private set; }

    public bool HasFadedOut => IsStopped && reader.IsAtRest;

    public void Adjust(float gain, float newPitch, bool paused)
    {
        if (IsStopped)
        {
            return;
        }

        reader.Gain = gain;
        reader.Paused = paused;
        lock (streamLock)
        {
            if (pitch != newPitch)
            {
                pitch = newPitch;
                ApplyPitch();
            }
        }
    }

    public void Dispose()
    {
        reader.Paused = true;
        IsStopped = true;
    }

    public void Connect(SDL_AudioDeviceID output)
    {
        lock (streamLock)
        {
            var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
            readerHandle = new(reader);
            stream = SDL_CreateAudioStream(&format, &format);
            ApplyPitch();
            if (stream is null
                || !SDL_SetAudioStreamGetCallback(stream, &Feed, GCHandle<ClipReader>.ToIntPtr(readerHandle))
                || !SDL_BindAudioStream(output, stream))
            {
                Log.Warning($"Cannot play {clip}: {SDL_GetError()}");
            }
        }
    }

    public void Disconnect()
    {
        lock (streamLock)
        {
            // This waits for a running callback, so the handle is not in use when it is freed.
            SDL_DestroyAudioStream(stream);
            stream = null;
            readerHandle.Dispose();
        }
    }

    void ApplyPitch()
    {
        if (stream is not null)
        {
            SDL_SetAudioStreamFrequencyRatio(stream, Math.Clamp(pitch, LowestPitch, HighestPitch));
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint handle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var reader = GCHandle<ClipReader>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkLength];
        while (bytesWanted > 0 && reader.Read(new Span<float>(chunk, ChunkLength)))
        {
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkLength * sizeof(float));
            bytesWanted -= ChunkLength * sizeof(float);
        }
    }
}
