using Combwright.Engine.Audio;

namespace Combwright.Content.Sounds.Synthesis;

/// <summary>
/// Plays a score round and round for ever, a block at a time as it is heard, so that a long loop is never held whole. What
/// rings on past the end of one round sounds over the beginning of the next, and one room carries the echoes of both.
/// </summary>
sealed class Performance : IAudioStream
{
    const int BlockLength = 256;

    readonly Score score;
    readonly int round;
    readonly int end;
    readonly Reverb room;
    readonly float gain;
    readonly float[] block = new float[BlockLength];
    int blockLength;
    int cursor;

    // Samples since the first round began.
    long time;

    /// <param name="startTime">Seconds into the round at which it is first heard.</param>
    public Performance(Score score, float length, float reverb, float gain, float startTime)
    {
        (this.score, round, end, room, this.gain) = (score, WholeLanes(length), score.End, new Reverb(reverb), gain);
        if (end - round >= round)
        {
            throw new ArgumentException("A sound of the score rings on for a whole round.", nameof(score));
        }

        // It is first heard one round in, as on every round after, with the round before ringing into it. It begins early
        // enough that every sound heard at that moment starts from its beginning, and the room's echo of what came before
        // it has grown as loud as it would be.
        var heard = round + WholeLanes(startTime);
        time = Math.Max(0, heard - score.LongestSound - WholeLanes(Reverb.Tail));
        Skip(heard - time);
    }

    /// <summary>The loudest sample of a round, once the loop has gone round.</summary>
    public static float Loudest(Score score, float length, float reverb)
    {
        var performance = new Performance(score, length, reverb, gain: 1, startTime: 0);
        var loudest = 0f;
        var chunk = new float[BlockLength];
        for (var heard = 0; heard < performance.round; heard += chunk.Length)
        {
            performance.Read(chunk);
            foreach (var sample in chunk)
            {
                loudest = Math.Max(loudest, Math.Abs(sample));
            }
        }

        return loudest;
    }

    public int Read(Span<float> samples)
    {
        for (var filled = 0; filled < samples.Length;)
        {
            var count = Math.Min(samples.Length - filled, NextSamples());
            foreach (var sample in block.AsSpan(cursor, count))
            {
                samples[filled++] = sample * gain;
            }

            cursor += count;
        }

        return samples.Length;
    }

    void Skip(long samples)
    {
        while (samples > 0)
        {
            var count = (int)Math.Min(samples, NextSamples());
            cursor += count;
            samples -= count;
        }
    }

    /// <summary>How many samples of the block are still to be heard, once another is made if none are.</summary>
    int NextSamples()
    {
        if (cursor == blockLength)
        {
            Perform();
        }

        return blockLength - cursor;
    }

    void Perform()
    {
        // A block ends where a round does, so that the next round's first sounds fall in the next block.
        var withinRound = (int)(time % round);
        blockLength = Math.Min(BlockLength, round - withinRound);
        var span = block.AsSpan(0, blockLength);
        span.Clear();
        score.AddTo(span, withinRound);
        if (time >= round && round + withinRound < end)
        {
            score.AddTo(span, round + withinRound);
        }

        room.Apply(span);
        (time, cursor) = (time + blockLength, 0);
    }

    static int WholeLanes(float seconds) => Mixdown.SampleCount(seconds) / Generator.Lanes * Generator.Lanes;
}
