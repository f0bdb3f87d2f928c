using Combwright.Engine.Audio;
using Combwright.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Combwright.Desktop.Audio;

/// <summary>Plays clips on the default output, each voice on an SDL stream of its own. Use it on the main thread.</summary>
public sealed class SdlAudioDevice : IAudioDevice, IDisposable
{
    /// <summary>How the log begins its line when there is no output to play to.</summary>
    public const string SilenceLine = "No sound device, so the game is silent";

    // Doubles as the lock that the frame thread shares with the worker that opens the output.
    readonly List<SdlVoice> voices = [];
    SDL_AudioDeviceID output;
    Task? opening;
    bool ownsSubsystem;

    /// <summary>
    /// Turns the sound on; voices started earlier wait for it. Call it once the first frame is shown: SDL wants its audio
    /// driver loaded on the main thread, and only the slow part, opening the output, can be left to a worker.
    /// </summary>
    /// <returns>Completes when the output is open or known to be missing. Nobody needs to wait for it.</returns>
    public Task Open()
    {
        if (opening is null)
        {
            AlsaMessages.Silence();
            ownsSubsystem = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            if (!ownsSubsystem)
            {
                ReportSilence();
            }

            opening = ownsSubsystem ? Task.Run(OpenOutput) : Task.CompletedTask;
        }

        return opening;
    }

    public IVoice Play(AudioClip clip, float startTime, bool loop, float gain, float pitch)
    {
        var voice = new SdlVoice(clip, startTime, loop, gain, pitch);
        lock (voices)
        {
            // A stopped voice is still fading out when it is disposed, so its stream is freed here, later.
            FreeVoices(old => output == 0 ? old.IsStopped : old.HasFadedOut);
            voices.Add(voice);
            if (output != 0)
            {
                voice.Connect(output);
            }
        }

        return voice;
    }

    public void Dispose()
    {
        opening?.Wait();
        FreeVoices(_ => true);
        if (output != 0)
        {
            SDL_CloseAudioDevice(output);
            output = 0;
        }

        if (ownsSubsystem)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            ownsSubsystem = false;
        }
    }

    unsafe void OpenOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioClip.SampleRate };
        var opened = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (opened == 0)
        {
            ReportSilence();
            return;
        }

        lock (voices)
        {
            output = opened;
            FreeVoices(voice => voice.IsStopped);
            voices.ForEach(voice => voice.Connect(opened));
        }
    }

    void FreeVoices(Predicate<SdlVoice> isDone)
    {
        foreach (var voice in voices.FindAll(isDone))
        {
            voice.Disconnect();
            voices.Remove(voice);
        }
    }

    static void ReportSilence() => Log.Info($"{SilenceLine} ({SDL_GetError()})");
}
