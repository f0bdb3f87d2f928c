namespace Combwright.Content.Sounds.Synthesis;

/// <summary>Turns note names into frequencies.</summary>
static class Pitch
{
    // No sharps or flats: everything is in C major, so any effect fits over any tune.
    const string Octave = "C D EF G A B";
    const float ConcertPitch = 440;

    /// <summary>The frequency in hertz of a note such as "C4" (middle C).</summary>
    public static float Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '8'])
        {
            throw new FormatException($"\"{note}\" is not a note of C major.");
        }

        return ConcertPitch * MathF.Pow(2, (Semitones(note) - Semitones("A4")) / (float)Octave.Length);
    }

    static int Semitones(string note) => Octave.IndexOf(note[0]) + Octave.Length * (note[1] - '0');
}
