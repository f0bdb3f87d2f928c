/*
 * Sums an instrument's sines into a bare wave that Generator shapes and mixes; held for 0.5 s with
 * a 0.6 s release, it lasts 1.1 s.
 */
using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>An instrument sounding one pitch.</summary>
sealed class Note(Instrument instrument, float frequency, float time, float held, float level)
    : Generator(time, held + instrument.Envelope.Release, level, instrument.Envelope)
{
    // Higher overtones are only shrill, and would soon fold back as false notes.
    const float HighestFrequency = AudioClip.SampleRate / 4f;

    readonly DecayingSine[] sines =
    [
        .. instrument.Partials
            .Where(partial => frequency * partial.Ratio < HighestFrequency)
            .Select(partial => new DecayingSine(frequency * partial.Ratio, partial.Level, partial.Decay)),
    ];

    /// <summary>
    /// Without this, a replayed note would go on from its faded sines.
    /// </summary>
    protected override void Begin()
    {
        foreach (var sine in sines)
        {
            sine.Begin();
        }
    }

    protected override void Continue(Span<float> wave)
    {
        foreach (var sine in sines)
        {
            // Each sine adds to those before it, so the buffer must arrive silent.
            sine.AddTo(InLanes(wave));
        }
    }
}
