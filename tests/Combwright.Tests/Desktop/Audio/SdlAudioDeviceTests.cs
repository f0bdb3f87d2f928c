/*
 * Plays clips through SdlAudioDevice and reads back the mix that SDL wrote to a temporary file.
 * The constructor sets SDL's hints before a test calls Open, because the driver is chosen when the
 * output opens. The tests start or change voices and then call Listen, which polls the file until
 * the left channel meets a condition. Dispose closes the device before it resets the hints and
 * deletes the file.
 */
using System.Runtime.InteropServices;
using Combwright.Desktop.Audio;
using Combwright.Engine.Audio;
using Combwright.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Combwright.Tests.Desktop.Audio;

/// <summary>Runs the real mixer, with SDL's disk driver writing to a file what the speakers would get.</summary>
public sealed class SdlAudioDeviceTests : IDisposable
{
    /// <summary>
    /// The ramp's values run up to this length and are cast to short, so it must stay below 32768.
    /// It also has to agree with the 0.1 seconds that Ramp declares.
    /// </summary>
    const int RampLength = AudioClip.SampleRate / 10;

    // Each sample tells its own place in the clip.
    static readonly AudioClip Ramp = new("ramp", 0.1f, () => [.. Enumerable.Range(1, RampLength).Select(place => (short)place)]);

    readonly string mixFile = Path.GetTempFileName();
    readonly SdlAudioDevice device = new();

    public SdlAudioDeviceTests()
    {
        SetHint("SDL_AUDIO_DRIVER", "disk");
        SetHint("SDL_AUDIO_DISK_OUTPUT_FILE", mixFile);
        // The driver's wait between buffers shrinks to a fifth, so a test takes less time than its
        // sound would.
        SetHint("SDL_AUDIO_DISK_TIMESCALE", "0.2");
    }

    public void Dispose()
    {
        device.Dispose();
        SDL_ResetHints();
        File.Delete(mixFile);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(0.5f, 1)]
    [InlineData(1, 1.5f)]
    [InlineData(1, 0.5f)]
    public async Task A_clip_is_heard_once_at_its_gain_and_pitch(float gain, float pitch)
    {
        await device.Open();

        using var voice = device.Play(Ramp, startTime: 0, loop: false, gain, pitch);
        // At pitch 0.5 the clip lasts twice its length, so four lengths hold the whole of it and
        // some silence in each case.
        var heard = await Listen(mix => mix.Length > 4 * RampLength);

        var length = Array.FindLastIndex(heard, sample => sample != 0) + 1;
        Assert.Equal(RampLength, length * pitch, tolerance: 40f);
        // Halfway through, the ramp stands at half its height whatever the pitch, so this sample
        // shows the gain alone.
        Assert.Equal(gain * RampLength / 2, heard[length / 2], tolerance: 20f);
    }

    [Fact]
    public async Task A_loop_started_before_the_output_opens_runs_from_its_start_time_without_a_gap()
    {
        // The first samples are scaled by the fade-in and cannot be compared exactly.
        const int AfterFadeIn = 500;
        using var voice = device.Play(Ramp, startTime: 0.05f, loop: true, gain: 1, pitch: 1);

        await device.Open();
        var heard = await Listen(mix => mix.Length > 3 * RampLength);

        // A start at 0.05 seconds is half way into the ramp. The value at a place is the place
        // plus one, so RampLength is followed by 1 again, and a lost or repeated sample would
        // shift all that follow.
        var expected = Enumerable.Range(RampLength / 2, heard.Length).Select(place => place % RampLength + 1f);
        Assert.Equal(expected.Skip(AfterFadeIn), heard.Skip(AfterFadeIn));
    }

    [Fact]
    public async Task Voices_are_mixed_and_each_can_be_adjusted_paused_and_stopped()
    {
        await device.Open();
        var low = device.Play(Steady(1000), startTime: 0, loop: true, gain: 1, pitch: 1);
        var high = device.Play(Steady(4000), startTime: 0, loop: true, gain: 1, pitch: 1);
        // Constant levels simply add up, so the sum tells which voices sound: 1000 + 4000 here,
        // then 1000 alone, 1000 + 2000 at half gain, 2000 alone and 2000 + 500. Two equal samples
        // at the end show that the level has settled after a fade.
        await Listen(mix => mix is [.., 5000, 5000]);

        high.Adjust(gain: 1, pitch: 1, paused: true);
        await Listen(mix => mix is [.., 1000, 1000]);

        high.Adjust(gain: 0.5f, pitch: 1, paused: false);
        await Listen(mix => mix is [.., 3000, 3000]);

        low.Dispose();
        await Listen(mix => mix is [.., 2000, 2000]);

        using var next = device.Play(Steady(500), startTime: 0, loop: true, gain: 1, pitch: 1);
        await Listen(mix => mix is [.., 2500, 2500]);
    }

    /// <summary>
    /// In the first case there is no driver to start; in the second the driver exists but cannot
    /// create its file.
    /// </summary>
    [Theory]
    [InlineData("SDL_AUDIO_DRIVER", "no such driver")]
    [InlineData("SDL_AUDIO_DISK_OUTPUT_FILE", "no such folder/mix.raw")]
    public async Task Without_an_output_the_game_plays_on_and_says_so_once(string hint, string value)
    {
        SetHint(hint, value);
        List<LogLevel> logged = [];
        var sink = Log.Sink;
        Log.Sink = (level, _) => logged.Add(level);
        try
        {
            await device.Open();
            // Opening again must not log a second time, and a voice played without an output must
            // still accept Adjust and Dispose.
            await device.Open();
            using var voice = device.Play(Ramp, startTime: 0, loop: false, gain: 1, pitch: 1);
            voice.Adjust(gain: 0.5f, pitch: 2, paused: false);
        }
        finally
        {
            Log.Sink = sink;
        }

        Assert.Equal([LogLevel.Info], logged);
    }

    /// <summary>
    /// One sample, looped, gives a constant level.
    /// </summary>
    static AudioClip Steady(short value) => new("steady", 1f / AudioClip.SampleRate, () => [value]);

    /// <summary>
    /// Override priority puts these values above environment variables of the same name.
    /// </summary>
    static void SetHint(string name, string value) => SDL_SetHintWithPriority(name, value, SDL_HintPriority.SDL_HINT_OVERRIDE);

    /// <summary>Waits until the left channel, from its first sound on and in the clips' units, meets the condition.</summary>
    async Task<float[]> Listen(Func<float[], bool> isEnough)
    {
        // Only a guard against hanging: nothing here depends on how fast the mixer runs.
        using var patience = new System.Threading.CancellationTokenSource(TimeSpan.FromSeconds(30));
        while (true)
        {
            // SDL still has the file open for writing, so sharing has to allow that. Each pass
            // reads the mix from the beginning again.
            using var file = new FileStream(mixFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            var bytes = new byte[file.Length];
            file.ReadExactly(bytes);
            // A frame is two floats, left then right, which Vector2 takes as X and Y. Cast drops a
            // frame that is only partly written.
            float[] mix =
            [
                .. MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray()
                    .Select(frame => frame.X * 32768)
                    .SkipWhile(sample => sample == 0),
            ];
            if (isEnough(mix))
            {
                return mix;
            }

            // After 30 seconds the token cancels this delay, and the exception fails the test.
            await Task.Delay(10, patience.Token);
        }
    }
}
