/*
 * Turns the effects and tunes into float samples and measures their length, loudness, loop seams,
 * openings and pitch. Hear reads a clip's stream into an array, and Heard keeps one such task per
 * clip for the tests to await and share, so a test must not write to those arrays. The tests index
 * into them on the footing that an effect is heard once through and a tune for two rounds.
 */
using Combwright.Content.Sounds;
using Combwright.Engine.Audio;

namespace Combwright.Tests.Content.Sounds;

public class ClipTests
{
    const float DefaultMusicVolume = 0.25f;
    const int Rate = AudioClip.SampleRate;

    /// <summary>
    /// ToDictionary throws on a repeated key, so names must be unique across effects and tunes
    /// together. Static fields are set in the order they are written, so this one has to stand
    /// above Heard.
    /// </summary>
    static readonly Dictionary<string, AudioClip> Clips = Sfx.All.Concat(Tunes.All).ToDictionary(clip => clip.Name);

    // Each effect heard through, and each tune twice round, side by side, which keeps the suite quick.
    static readonly Dictionary<string, Task<float[]>> Heard = Clips.Values.ToDictionary(
        clip => clip.Name,
        clip => IsTune(clip) ? Hear(clip, 2 * clip.Length, loop: true) : Hear(clip, clip.Length + 1));

    public static TheoryData<string> AllNames => [.. Clips.Keys];

    public static TheoryData<string> EffectNames => [.. Sfx.All.Select(clip => clip.Name)];

    public static TheoryData<string> TuneNames => [.. Tunes.All.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(AllNames))]
    public async Task A_clip_heard_once_has_its_declared_length_and_is_audible_unclipped_and_centred(string name)
    {
        var clip = Clips[name];
        // A second more than the declared length is asked for, so a clip that runs on gives too
        // many samples instead of being cut to the right length. A tune's entry in Heard is looped
        // and has no end to measure, so it is heard afresh.
        var samples = IsTune(clip) ? await Hear(clip, clip.Length + 1) : await Heard[name];

        Assert.Equal(clip.Length, samples.Length / (double)Rate, tolerance: 0.0001);
        Assert.InRange(Peak(samples), 0.05, 0.9);
        Assert.InRange(Rms(samples), 0.01, 0.25);
        // A mean away from zero is a constant offset, which takes up headroom without being heard.
        Assert.InRange(samples.Average(), -0.002, 0.002);
    }

    [Theory, MemberData(nameof(EffectNames))]
    public async Task An_effect_starts_and_ends_at_rest(string name)
    {
        var samples = await Heard[name];

        Assert.Equal(0, samples[0]);
        Assert.InRange(Peak(samples[^100..]), 0, 0.001);
    }

    [Theory, MemberData(nameof(TuneNames))]
    public async Task A_tune_runs_through_its_loop_point_without_a_click_or_a_gap(string name)
    {
        const int Window = 2000;
        var round = RoundOf(Clips[name]);
        // The loop point lies in the middle: seam[Window - 1] is the last sample of the first
        // round and seam[Window] the first of the second.
        var seam = (await Heard[name])[(round - Window)..(round + Window)];

        // A click is a kink in the wave that is sharper than those just before it.
        double Kink(int i) => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
        // Kink reads a neighbour on either side, so the range stops at Window - 2 to stay within
        // the first round. Only Kink(Window - 1) and Kink(Window) span the loop point.
        var usual = Enumerable.Range(1, Window - 2).Max(Kink);

        Assert.InRange(Clips[name].Length, 30, 48);
        Assert.InRange(Math.Max(Kink(Window - 1), Kink(Window)), 0, 2 * usual);
        // The quieter side of the seam must still be audible, which catches a silent gap that has
        // no sharp kink.
        Assert.InRange(Math.Min(Rms(seam[..Window]), Rms(seam[Window..])), 0.01, 1);
    }

    [Theory, MemberData(nameof(TuneNames))]
    public async Task A_tune_sounds_alike_on_every_round_and_from_wherever_it_starts(string name)
    {
        var clip = Clips[name];
        var (round, second, twoSeconds) = (RoundOf(clip), 12, 2 * Rate);
        var heard = await Heard[name];
        var fromASecond = await Hear(clip, 2, startTime: second, loop: true);

        Assert.InRange(Rms(heard[..twoSeconds]), 0.01, 1);
        Assert.InRange(Difference(heard[round..(round + twoSeconds)], heard[..twoSeconds]), 0, 1e-4);
        Assert.InRange(Difference(fromASecond, heard[(int)(second * Rate)..][..twoSeconds]), 0, 1e-4);
    }

    [Fact]
    public async Task No_two_clips_begin_alike()
    {
        const int Opening = Rate / 15;
        var heard = await Task.WhenAll(Heard.Values);

        // Arrays compare by reference, so each opening becomes a string that can be compared by
        // its contents.
        var openings = heard.Select(samples => string.Join(' ', samples[..Opening]));

        Assert.Distinct(openings);
    }

    [Fact]
    public async Task Any_three_effects_over_the_music_stay_within_full_scale()
    {
        var effects = await Task.WhenAll(Sfx.All.Select(clip => Heard[clip.Name]));
        var tunes = await Task.WhenAll(Tunes.All.Select(clip => Heard[clip.Name]));

        // Adding the peaks supposes that they all fall on the same sample, so a sum within 1 holds
        // however the sounds are timed.
        var worst = effects.Select(Peak).OrderDescending().Take(3).Sum() + tunes.Max(Peak) * DefaultMusicVolume;

        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public async Task An_effect_sounds_the_note_that_it_names()
    {
        const double C6 = 1046.5;
        var halfSecond = (await Heard[Sfx.Ding.Name])[..(Rate / 2)];

        // Half a second has as many zero crossings as a whole one has cycles.
        var crossings = halfSecond.Zip(halfSecond.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);

        // A tone of 1046.5 Hz crosses zero 2093 times a second, hence about 1046 times in this
        // half second.
        Assert.Equal(C6, crossings, tolerance: 5);
    }

    static bool IsTune(AudioClip clip) => Tunes.All.Contains(clip);

    static int RoundOf(AudioClip clip) => (int)Math.Round(clip.Length * Rate);

    static async Task<float[]> Hear(AudioClip clip, float seconds, float startTime = 0, bool loop = false)
    {
        var stream = await clip.Open(startTime, loop);
        var samples = new float[(int)(seconds * Rate)];
        // Only the samples that were read are returned, so the array's length tells where a clip
        // that does not loop ended.
        return samples[..stream.Read(samples)];
    }

    static double Peak(float[] samples) => samples.Max(Math.Abs);

    static double Rms(float[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample));

    /// <summary>The largest difference between two sounds, beside the loudest of the first.</summary>
    static double Difference(float[] heard, float[] expected) => heard.Zip(expected).Max(pair => Math.Abs(pair.First - pair.Second)) / Peak(expected);
}
