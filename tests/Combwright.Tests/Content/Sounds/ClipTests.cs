using Combwright.Content.Sounds;
using Combwright.Engine.Audio;

namespace Combwright.Tests.Content.Sounds;

public class ClipTests
{
    const float DefaultMusicVolume = 0.25f;

    static readonly Dictionary<string, AudioClip> Clips = Sfx.All.Concat(Tunes.All).ToDictionary(clip => clip.Name);

    // Rendering the tunes side by side keeps the suite quick.
    static readonly Task Rendered = Task.WhenAll(Clips.Values.Select(clip => clip.Samples));

    public static TheoryData<string> AllNames => [.. Clips.Keys];

    public static TheoryData<string> EffectNames => [.. Sfx.All.Select(clip => clip.Name)];

    public static TheoryData<string> TuneNames => [.. Tunes.All.Select(clip => clip.Name)];

    [Theory, MemberData(nameof(AllNames))]
    public async Task A_clip_has_its_declared_length_and_is_audible_unclipped_and_centred(string name)
    {
        var samples = await SamplesOf(name);

        Assert.Equal(Clips[name].Length, samples.Length / (double)AudioClip.SampleRate, tolerance: 0.0001);
        Assert.InRange(Peak(samples), 0.05, 0.9);
        Assert.InRange(Rms(samples), 0.01, 0.25);
        Assert.InRange(samples.Average(sample => sample) / short.MaxValue, -0.002, 0.002);
    }

    [Theory, MemberData(nameof(EffectNames))]
    public async Task An_effect_starts_and_ends_at_rest(string name)
    {
        var samples = await SamplesOf(name);

        Assert.Equal(0, samples[0]);
        Assert.InRange(Peak(samples[^100..]), 0, 0.001);
    }

    [Theory, MemberData(nameof(TuneNames))]
    public async Task A_tune_runs_through_its_loop_point_without_a_click_or_a_gap(string name)
    {
        const int Window = 2000;
        var samples = await SamplesOf(name);
        short[] seam = [.. samples[^Window..], .. samples[..Window]];

        // A click is a kink in the wave that is sharper than those just before it.
        int Kink(int i) => Math.Abs(seam[i - 1] - 2 * seam[i] + seam[i + 1]);
        var usual = Enumerable.Range(1, Window - 2).Max(Kink);

        Assert.InRange(Clips[name].Length, 30, 48);
        Assert.InRange(Math.Max(Kink(Window - 1), Kink(Window)), 0, 2 * usual);
        Assert.InRange(Math.Min(Rms(seam[..Window]), Rms(seam[Window..])), 0.01, 1);
    }

    [Fact]
    public async Task No_two_clips_begin_alike()
    {
        const int Opening = AudioClip.SampleRate / 15;
        await Rendered;

        var openings = Clips.Values.Select(clip => string.Join(' ', clip.Samples.Result[..Opening]));

        Assert.Distinct(openings);
    }

    [Fact]
    public async Task Any_three_effects_over_the_music_stay_within_full_scale()
    {
        var effects = await Task.WhenAll(Sfx.All.Select(clip => clip.Samples));
        var tunes = await Task.WhenAll(Tunes.All.Select(clip => clip.Samples));

        var worst = effects.Select(Peak).OrderDescending().Take(3).Sum() + tunes.Max(Peak) * DefaultMusicVolume;

        Assert.InRange(worst, 0, 1);
    }

    [Fact]
    public async Task An_effect_sounds_the_note_that_it_names()
    {
        const double C6 = 1046.5;
        var halfSecond = (await Sfx.Ding.Samples)[..(AudioClip.SampleRate / 2)];

        // Half a second has as many zero crossings as a whole one has cycles.
        var crossings = halfSecond.Zip(halfSecond.Skip(1)).Count(pair => pair.First < 0 != pair.Second < 0);

        Assert.Equal(C6, crossings, tolerance: 5);
    }

    static async Task<short[]> SamplesOf(string name)
    {
        await Rendered;
        return await Clips[name].Samples;
    }

    static double Peak(short[] samples) => Math.Max(samples.Max(), -samples.Min()) / (double)short.MaxValue;

    static double Rms(short[] samples) => Math.Sqrt(samples.Average(sample => (double)sample * sample)) / short.MaxValue;
}
