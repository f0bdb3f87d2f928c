namespace Combwright.Content.Sounds.Synthesis;

/// <summary>The sounds of one clip, each at its time in seconds.</summary>
sealed class Score
{
    readonly List<Generator> generators = [];

    /// <summary>The sample by which every sound is over.</summary>
    public int End => generators.Count == 0 ? 0 : generators.Max(generator => generator.End);

    /// <summary>The samples that the longest sound lasts.</summary>
    public int LongestSound => generators.Count == 0 ? 0 : generators.Max(generator => generator.End - generator.Start);

    public Score Note(Instrument instrument, string note, float at, float held, float level) =>
        Add(new Note(instrument, Pitch.Of(note), at, held, level));

    /// <summary>Plays a line of <see cref="Notation"/>, each step <paramref name="swell"/> times as loud as the last.</summary>
    public Score Play(Instrument instrument, string line, float step = 0, float at = 0, float level = 1, float swell = 1)
    {
        foreach (var (note, first, steps) in Notation.Read(line))
        {
            Note(instrument, note, at + first * step, steps * step, level * MathF.Pow(swell, first));
        }

        return this;
    }

    public Score Blip(string from, string to, float length, float at = 0, float level = 1) =>
        Add(new Blip(Pitch.Of(from), Pitch.Of(to), at, length, level));

    public Score Whoosh(string from, string to, float length, float at = 0, float level = 1) =>
        Add(new Breath(Pitch.Of(from), Pitch.Of(to), at, new(length / 2, length / 2), level, generators.Count));

    /// <summary>The unpitched instant of two things touching.</summary>
    public Score Tap(string around, float at = 0, float level = 1) =>
        Add(new Breath(Pitch.Of(around), Pitch.Of(around), at, new(0.0005f, 0.012f), level, generators.Count));

    /// <summary>Adds what sounds in the block that begins at sample <paramref name="blockStart"/>.</summary>
    public void AddTo(Span<float> block, int blockStart)
    {
        foreach (var generator in generators)
        {
            generator.AddTo(block, blockStart);
        }
    }

    Score Add(Generator generator)
    {
        generators.Add(generator);
        return this;
    }
}
