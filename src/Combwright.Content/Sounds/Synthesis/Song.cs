using System.Globalization;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Arranges a melody and its accompaniment over a chord progression, one chord to a bar.</summary>
sealed class Song(Score score, float length, string progression)
{
    // The bass note first, then four voices that move little from chord to chord and stay below the melodies.
    static readonly Dictionary<string, string> Voicings = new()
    {
        ["C"] = "C3 G3 C4 E4 G4",
        ["Cmaj7"] = "C3 G3 B3 E4 G4",
        ["C/E"] = "E2 G3 C4 E4 G4",
        ["Dm7"] = "D3 A3 C4 F4 A4",
        ["Em7"] = "E2 G3 B3 D4 G4",
        ["Fmaj7"] = "F2 A3 C4 E4 A4",
        ["G"] = "G2 G3 B3 D4 G4",
        ["G/B"] = "B2 G3 B3 D4 G4",
        ["Gsus"] = "G2 G3 C4 D4 G4",
        ["Am7"] = "A2 A3 C4 E4 G4",
    };

    // A player is never quite even; without this the loops sound like a machine.
    const float LatestSeconds = 0.012f;
    const float SoftestTouch = 0.82f;
    const float OffBeatTouch = 0.85f;

    readonly string[][] chords = [.. Notation.Words(progression).Select(name => Notation.Words(Voicings[name]))];
    readonly Random hand = new(Seed: 1);

    /// <summary>Plays a line of <see cref="Notation"/> that spans the whole song.</summary>
    public Song Melody(Instrument instrument, float level, string line)
    {
        if (Notation.Words(line).Length % chords.Length != 0)
        {
            throw new FormatException($"The melody does not fill {chords.Length} equal bars.");
        }

        Perform(instrument, level, line, 0, length, note => note);
        return this;
    }

    /// <summary>Plays a one-bar figure on every chord; its words are the chord's voices, from 0 (the bass) to 4.</summary>
    public Song Figure(Instrument instrument, float level, string figure)
    {
        var barLength = length / chords.Length;
        foreach (var (bar, chord) in chords.Index())
        {
            Perform(instrument, level, figure, bar * barLength, barLength, NoteOf);

            string NoteOf(string voice) => chord[int.Parse(voice, CultureInfo.InvariantCulture)];
        }

        return this;
    }

    void Perform(Instrument instrument, float level, string line, float start, float span, Func<string, string> noteOf)
    {
        var stepLength = span / Notation.Words(line).Length;
        foreach (var (word, step, steps) in Notation.Read(line))
        {
            var time = start + step * stepLength + hand.NextSingle() * LatestSeconds;
            var touch = float.Lerp(SoftestTouch, 1, hand.NextSingle()) * (steps == 1 && step % 2 == 1 ? OffBeatTouch : 1);
            score.Note(instrument, noteOf(word), time, steps * stepLength, level * touch);
        }
    }
}
