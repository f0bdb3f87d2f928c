using Combwright.Content.Sounds.Synthesis;
using Combwright.Engine.Audio;
using static Combwright.Content.Sounds.Synthesis.Instrument;

namespace Combwright.Content.Sounds;

/// <summary>The music: seamless loops of sixteen bars, written in eighth notes, four bars to a line, played out as they are heard.</summary>
public static class Tunes
{
    // Music plays at a quarter of full volume unless the player raises it, so it is stored much louder than the effects.
    const float Peak = 0.6f;
    const float Room = 0.3f;

    /// <summary>A slow waltz for bells and harp.</summary>
    public static AudioClip Title { get; } = Tune("Title", 40,
        "C G/B Am7 Em7 | Fmaj7 C/E Dm7 G | Fmaj7 G Em7 Am7 | Dm7 Gsus C Gsus",
        song => song
            .Melody(Bell, 0.6f, """
                E5 .  .  .  G5 .  | D5 .  .  .  .  .  | C5 .  .  D5 E5 .  | B4 .  .  .  -  -
                A4 .  C5 .  E5 .  | G5 .  .  .  E5 .  | F5 .  .  E5 C5 .  | D5 .  .  .  -  -
                A5 .  .  .  G5 A5 | B5 .  .  .  G5 .  | G5 .  .  E5 D5 .  | E5 .  .  .  -  -
                F5 .  E5 .  A4 .  | C5 .  .  .  D5 .  | C5 .  .  .  .  .  | -  -  -  -  -  -
                """)
            .Figure(Harp, 0.24f, "- 1 2 3 4 .")
            .Figure(Pad, 0.1f, "1+2+3")
            .Figure(Bass, 0.3f, "0"));

    public static AudioClip[] Levels { get; } = [Meadow(), Lanterns(), Pebbles()];

    public static IReadOnlyList<AudioClip> All { get; } = [Title, .. Levels];

    /// <summary>A stroll for thumb piano.</summary>
    static AudioClip Meadow() => Tune("Meadow", 46,
        "C Am7 Fmaj7 G | C Am7 Dm7 Gsus | Fmaj7 G Em7 Am7 | Fmaj7 G C Gsus",
        song => song
            .Melody(Kalimba, 0.55f, """
                -  -  E5 G5 A5 .  G5 .  | E5 .  .  .  -  -  C5 D5 | E5 .  C5 .  A4 .  C5 .  | D5 .  .  .  -  -  -  -
                -  -  E5 G5 A5 .  G5 .  | C6 .  .  .  A5 .  G5 E5 | F5 .  E5 .  D5 .  C5 .  | D5 .  .  .  -  -  -  -
                A5 .  .  G5 A5 .  C6 .  | B5 .  .  .  G5 .  -  -  | G5 .  .  E5 G5 .  B5 .  | A5 .  .  .  E5 .  -  -
                -  -  A4 C5 E5 .  G5 .  | D5 .  .  .  B4 .  D5 .  | C5 .  .  .  .  .  -  -  | -  -  -  -  -  -  -  -
                """)
            .Figure(Piano, 0.17f, "1 . 2+3 . . 4 2 .")
            .Figure(Pad, 0.07f, "1+3+4")
            .Figure(Bass, 0.3f, "0 . . . . . 0 -"));

    /// <summary>A rocking six-eight on the minor side of the key.</summary>
    static AudioClip Lanterns() => Tune("Lanterns", 42,
        "Am7 Fmaj7 C G/B | Am7 Fmaj7 Dm7 Em7 | Fmaj7 C/E Dm7 Am7 | Fmaj7 G Am7 Em7",
        song => song
            .Melody(Piano, 0.5f, """
                E5 .  .  A4 .  B4 | C5 .  .  .  -  -  | E5 .  D5 C5 .  E5 | D5 .  .  .  -  -
                E5 .  .  A4 .  B4 | C5 .  E5 A5 .  G5 | F5 .  E5 D5 .  C5 | B4 .  .  .  -  -
                -  -  C5 A5 .  .  | G5 .  .  E5 .  .  | -  -  A4 F5 .  .  | E5 .  .  C5 .  .
                A4 .  C5 E5 .  .  | D5 .  C5 B4 .  G4 | A4 .  .  .  .  .  | -  -  -  -  -  -
                """)
            .Melody(Bell, 0.14f, """
                -  -  -  -  -  -  | -  -  -  A5 C6 E6 | -  -  -  -  -  -  | -  -  -  G5 B5 D6
                -  -  -  -  -  -  | -  -  -  -  -  -  | -  -  -  -  -  -  | -  -  -  E6 D6 B5
                C6 .  .  -  -  -  | -  -  -  -  -  -  | A5 .  .  -  -  -  | -  -  -  -  -  -
                -  -  -  -  -  -  | -  -  -  -  -  -  | -  -  -  E6 C6 A5 | B5 .  .  G5 .  .
                """)
            .Figure(Harp, 0.2f, "1 2 3 4 . 2")
            .Figure(Pad, 0.09f, "1+2+3")
            .Figure(Bass, 0.3f, "0"));

    /// <summary>A light marimba tune that sways in threes and twos.</summary>
    static AudioClip Pebbles() => Tune("Pebbles", 41,
        "Fmaj7 G Em7 Am7 | Dm7 G Cmaj7 C/E | Fmaj7 G Em7 Am7 | Dm7 Gsus C C/E",
        song => song
            .Melody(Marimba, 0.65f, """
                A4 .  .  C5 .  .  E5 .  | D5 .  .  B4 .  .  -  -  | G4 .  .  B4 .  .  D5 .  | C5 .  .  A4 .  .  -  -
                F5 .  .  E5 .  .  D5 C5 | D5 .  .  G5 .  .  D5 .  | E5 .  .  .  -  -  -  -  | -  -  -  -  -  C5 E5 G5
                A5 .  .  G5 .  .  E5 .  | G5 .  .  D5 .  .  -  -  | G5 .  .  E5 .  .  D5 .  | E5 .  .  C5 .  .  -  -
                -  A4 C5 D5 F5 .  E5 .  | D5 .  .  C5 .  .  D5 .  | C5 .  .  .  -  -  -  -  | -  -  -  -  -  -  G4 .
                """)
            .Figure(Kalimba, 0.14f, "- 1 3 - 2 4 - 3")
            .Figure(Pad, 0.09f, "1+2+3")
            .Figure(Bass, 0.27f, "0 . - 0 . - 0 -"));

    static AudioClip Tune(string name, float length, string progression, Action<Song> arrange)
    {
        // Each voice plays a score of its own, for its sounds keep their place in it as they play.
        Score Arrange()
        {
            var score = new Score();
            arrange(new Song(score, length, progression));
            return score;
        }

        var gain = new Lazy<float>(() => Peak / Performance.Loudest(Arrange(), length, Room));
        return AudioClip.Endless(name, length, startTime => new Performance(Arrange(), length, Room, gain.Value, startTime));
    }
}
