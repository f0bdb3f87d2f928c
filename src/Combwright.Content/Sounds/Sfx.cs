/*
 * Defines the sound effects as short scores, each written in the initializer of its property.
 * Effect wraps a score in an AudioClip with a name and a length, and adds the clip to the list
 * behind All. The notes are not rendered at that point: the clip holds a callback that writes a
 * new Score and passes it to Mixdown.Once with the effect's peak and reverb. Static initializers
 * run from top to bottom, so the order of the members matters.
 */
using System.Runtime.CompilerServices;
using Combwright.Content.Sounds.Synthesis;
using Combwright.Engine.Audio;
using static Combwright.Content.Sounds.Synthesis.Instrument;

namespace Combwright.Content.Sounds;

/// <summary>The sound effects, which keep to the notes C, D, E, G and A so that they agree with every bar of the music.</summary>
public static class Sfx
{
    // Peaks, chosen so that the three loudest effects and the music together still fit in full scale.
    const float Faint = 0.12f;
    const float Soft = 0.19f;
    const float Full = 0.25f;
    /// <summary>
    /// Only PieceSnap uses this peak. Together with two effects at Full it reaches 0.34 + 0.25 +
    /// 0.25 = 0.84, which leaves 0.16 of full scale for the music, so raising any of these peaks
    /// takes from that margin.
    /// </summary>
    const float Foremost = 0.34f;

    // Amounts of reverb: what is touched sounds near, what is celebrated has room.
    const float Near = 0.06f;
    const float Room = 0.16f;
    const float Hall = 0.3f;

    /// <summary>
    /// Has to stay above the effects: their initializers add to this list, and if it came later it
    /// would still be null and the type would fail to initialize.
    /// </summary>
    static readonly List<AudioClip> Clips = [];

    /// <summary>
    /// A live view, not a copy. It is made while the list is still empty and yet shows each clip
    /// added below, in the order of declaration.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = Clips.AsReadOnly();

    public static AudioClip Click { get; } = Effect(0.16f, Soft, Near, score => score
        .Tap("C7", level: 0.7f)
        .Play(Wood, "G5")
        .Blip("C5", "G4", 0.05f, level: 0.5f));

    public static AudioClip FocusMove { get; } = Effect(0.12f, Faint, Near, score => score
        .Blip("C5", "E5", 0.06f));

    public static AudioClip Tick { get; } = Effect(0.08f, Faint, Near, score => score
        .Tap("G7")
        .Play(Wood, "E6"));

    public static AudioClip Ding { get; } = Effect(1.3f, Soft, Room, score => score
        .Play(Bell, "C6"));

    public static AudioClip Bump { get; } = Effect(0.2f, Full, Near, score => score
        .Blip("G3", "C3", 0.13f)
        .Play(Wood, "C4", level: 0.7f));

    /// <summary>
    /// Whoosh and marimba both rise here, and PopupClose plays the same notes downwards, so the two
    /// are best changed as a pair.
    /// </summary>
    public static AudioClip PopupOpen { get; } = Effect(0.6f, Soft, Room, score => score
        .Whoosh("C5", "C6", 0.16f, level: 0.7f)
        .Play(Marimba, "G4 D5", step: 0.07f, level: 0.7f, swell: 1.3f));

    public static AudioClip PopupClose { get; } = Effect(0.45f, Soft, Room, score => score
        .Whoosh("C6", "C5", 0.14f, level: 0.7f)
        .Play(Marimba, "D5 G4", step: 0.06f, swell: 0.7f));

    /// <summary>
    /// Levels weigh the voices within one effect, while the peak is given separately, so a level of
    /// 3 is allowed: it puts the whoosh far in front of the marimba note that enters about halfway
    /// through it.
    /// </summary>
    public static AudioClip MenuSlide { get; } = Effect(0.45f, Faint, Room, score => score
        .Whoosh("G4", "G6", 0.3f, level: 3)
        .Play(Marimba, "A4", at: 0.16f, level: 0.25f));

    /// <summary>
    /// The step of 0.09 is shared with BoardAppear, whose blips are also 0.09 apart but begin at
    /// 0.135, one and a half steps in. Started together, they fall between the harp's notes; a new
    /// step here needs new times there.
    /// </summary>
    public static AudioClip LevelStart { get; } = Effect(1.5f, Soft, Hall, score => score
        .Play(Harp, "C4 G4 C5 E5 . . .", step: 0.09f, level: 0.6f));

    /// <summary>Light bubbles that rise above <see cref="LevelStart"/>, on its beat.</summary>
    public static AudioClip BoardAppear { get; } = Effect(0.9f, Faint, Hall, score => score
        .Whoosh("C5", "C7", 0.55f, level: 0.5f)
        .Blip("C5", "G5", 0.07f, at: 0.135f, level: 0.5f)
        .Blip("D5", "A5", 0.07f, at: 0.225f, level: 0.6f)
        .Blip("E5", "C6", 0.07f, at: 0.315f, level: 0.7f)
        .Blip("G5", "D6", 0.07f, at: 0.405f, level: 0.6f)
        .Blip("A5", "E6", 0.09f, at: 0.495f, level: 0.5f));

    /// <summary>
    /// Both blips rise an octave and end on G, the note that PieceSnap answers, so a change of
    /// pitch here belongs there too.
    /// </summary>
    public static AudioClip PieceSelect { get; } = Effect(0.22f, Soft, Near, score => score
        .Tap("G6", level: 0.5f)
        .Blip("G3", "G4", 0.1f)
        .Blip("G4", "G5", 0.07f, level: 0.3f));

    /// <summary>
    /// A latch closing: a light catch, then the piece seats with a knock, a thump for weight and a ringing fifth,
    /// which answers the G of <see cref="PieceSelect"/> with the keynote.
    /// </summary>
    public static AudioClip PieceSnap { get; } = Effect(0.55f, Foremost, Near, score => score
        .Tap("G7", level: 0.8f)
        .Play(Wood, "G6", level: 0.22f)
        .Tap("C7", at: 0.018f, level: 1.3f)
        .Play(Wood, "C6", at: 0.019f, level: 0.4f)
        .Blip("E4", "C3", 0.12f, at: 0.022f, level: 0.65f)
        .Play(Marimba, "C5", at: 0.024f, level: 0.65f)
        .Play(Marimba, "G5", at: 0.03f, level: 0.25f)
        .Play(Chime, "C7", at: 0.036f, level: 0.05f));

    /// <summary>
    /// The second blip starts on E4, where the first one ends, and at 0.075 overlaps its last
    /// moments, so the two are heard as one fall from A4 to C4. The knock lands with the second.
    /// </summary>
    public static AudioClip PieceReturn { get; } = Effect(0.3f, Faint, Near, score => score
        .Blip("A4", "E4", 0.11f)
        .Blip("E4", "C4", 0.13f, at: 0.075f, level: 0.7f)
        .Play(Wood, "C4", at: 0.075f, level: 0.3f));

    public static AudioClip Replay { get; } = Effect(0.8f, Soft, Room, score => score
        .Whoosh("G6", "G4", 0.35f)
        .Play(Marimba, "A5 G5 E5 D5 C5 G4", step: 0.05f, level: 0.7f, swell: 0.95f));

    /// <summary>
    /// The chime enters at 0.29, which is one of its own steps of 0.08 after the bell's last note
    /// at 0.21.
    /// </summary>
    public static AudioClip Hint { get; } = Effect(1.4f, Soft, Hall, score => score
        .Play(Bell, "E5 A5 - D6", step: 0.07f, level: 0.7f)
        .Play(Chime, "A6 D7", step: 0.08f, at: 0.29f, level: 0.15f));

    /// <summary>A glissando that follows the light across the finished board, leaving the first moment to the snap.</summary>
    public static AudioClip BoardFilled { get; } = Effect(2.6f, Full, Hall, score => score
        .Play(Harp, "C4 D4 E4 G4 A4 C5 D5 E5 G5 A5 C6 D6 E6 G6", step: 0.105f, at: 0.12f, level: 0.5f, swell: 0.98f)
        .Play(Pad, "C4+G4+E5", step: 1.2f, level: 0.14f)
        .Play(Bell, "C7", at: 1.6f, level: 0.22f));

    /// <summary>
    /// The two lines are written place for place: the bell's G5 and C6 stand fourth and seventh,
    /// just where the marimba has them, at 0.3 and 0.6. Keep the steps equal and the places
    /// aligned.
    /// </summary>
    public static AudioClip Complete { get; } = Effect(2, Full, Hall, score => score
        .Play(Marimba, "G4 C5 E5 G5 - E5 G5+C6", step: 0.1f, level: 0.6f)
        .Play(Bell, "- - - G5 . - C6 . . .", step: 0.1f, level: 0.5f));

    /// <summary>The harmony under <see cref="Complete"/>.</summary>
    public static AudioClip CompleteChord { get; } = Effect(2.6f, Soft, Hall, score => score
        .Play(Bass, "C3", step: 1.8f, level: 0.4f)
        .Play(Piano, "G3+C4+E4+A4", step: 1.6f, level: 0.3f)
        .Play(Pad, "C4+G4+D5", step: 1.3f, level: 0.2f));

    /// <summary>
    /// Twelve places of 0.05 put the last note at 0.55, and the rest of the 1.5 is room for the
    /// ringing and the reverb.
    /// </summary>
    public static AudioClip CompleteSparkle { get; } = Effect(1.5f, Faint, Hall, score => score
        .Play(Chime, "G6 C7 E7 A6 D7 G7 C7 E7 - G6 - C7", step: 0.05f, level: 0.6f, swell: 0.9f));

    public static AudioClip CompletePopup { get; } = Effect(1.2f, Soft, Hall, score => score
        .Blip("C4", "C5", 0.1f, level: 0.6f)
        .Play(Kalimba, "E5+G5 G5+C6", step: 0.1f, at: 0.04f, level: 0.45f));

    /// <summary>
    /// The kalimba starts on D5, the pitch the blip slides up to, and does so before the blip is
    /// over, so one grows out of the other.
    /// </summary>
    public static AudioClip GiftAppear { get; } = Effect(1.3f, Soft, Hall, score => score
        .Blip("G3", "D5", 0.18f, level: 0.7f)
        .Play(Kalimba, "D5 G5 A5 D6", step: 0.08f, at: 0.1f, level: 0.55f));

    /// <summary>The box rattles ever harder for a second, and then its lid pops.</summary>
    public static AudioClip GiftOpen { get; } = Effect(2.6f, Full, Room, score => score
        .Play(Wood, "G4 C5 G4 A4 - - A4 D5 A4 C5 - - C5 E5 D5 G5 E5 A5", step: 0.052f, level: 0.55f, swell: 1.04f)
        .Whoosh("C5", "C7", 0.5f, at: 0.65f, level: 0.6f)
        .Blip("C4", "C5", 0.12f, at: 1, level: 0.8f)
        .Play(Bell, "C5 G5 C6 E6", step: 0.04f, at: 1.02f, level: 0.45f)
        .Play(Chime, "G6 C7 A6 E7", step: 0.08f, at: 1.22f, level: 0.2f, swell: 0.85f));

    public static AudioClip Coins { get; } = Effect(0.9f, Soft, Room, score => score
        .Play(Chime, "E6 A6 - G6 C7 - A6 - D7", step: 0.04f, level: 0.7f, swell: 0.93f));

    public static AudioClip Score { get; } = Effect(0.5f, Soft, Room, score => score
        .Play(Marimba, "A5 D6", step: 0.055f, level: 0.7f));

    /// <summary>
    /// All three lines meet at 0.6: the kalimba's run has just ended, the bell chord enters, and
    /// the harp's C4+G4 stands in its seventh place.
    /// </summary>
    public static AudioClip HighScore { get; } = Effect(2.2f, Full, Hall, score => score
        .Play(Kalimba, "C5 E5 G5 D5 G5 A5", step: 0.1f, level: 0.6f)
        .Play(Bell, "G5+C6+E6", step: 0.3f, at: 0.6f, level: 0.4f)
        .Play(Harp, "C4 . . G3 . . C4+G4 . . .", step: 0.1f, level: 0.35f));

    /// <summary>
    /// Three falling notes lead to the chord at 0.51, and a swell below 1 makes each step softer
    /// than the one before.
    /// </summary>
    public static AudioClip LevelFail { get; } = Effect(1.7f, Soft, Room, score => score
        .Play(Piano, "E5 D5 C5 A4+E4+A3 . . .", step: 0.17f, level: 0.6f, swell: 0.85f));

    /// <summary>
    /// The three stars climb the C major chord, C5, E5 and then G5, so that heard in turn they form
    /// one rising figure. The third is also longer and louder.
    /// </summary>
    public static AudioClip Star1 { get; } = Effect(1, Soft, Hall, score => Star(score, "C5", "G5 C6"));

    public static AudioClip Star2 { get; } = Effect(1.1f, Soft, Hall, score => Star(score, "E5", "C6 E6"));

    public static AudioClip Star3 { get; } = Effect(1.5f, Full, Hall, score => Star(score, "G5", "E6 G6 C7"));

    /// <summary>
    /// Marimba and bell strike the same note together, and the glint follows 0.04 later, its notes
    /// 0.05 apart.
    /// </summary>
    static void Star(Score score, string note, string glint) => score
        .Play(Marimba, note, level: 0.7f)
        .Play(Bell, note, level: 0.6f)
        .Play(Chime, glint, step: 0.05f, at: 0.04f, level: 0.3f);

    /// <summary>
    /// The compiler fills in the name from the calling member, so each property names its own clip.
    /// A call from a shared helper would give its clips the helper's name, which is why Star only
    /// writes notes and leaves this call to the properties.
    /// </summary>
    static AudioClip Effect(float length, float peak, float reverb, Action<Score> write, [CallerMemberName] string name = "")
    {
        // The same length goes to the clip and to the mixdown, so the stated and the rendered
        // duration agree.
        var clip = new AudioClip(name, length, () =>
        {
            // A new score per call keeps a repeated rendering from adding the notes a second time.
            var score = new Score();
            write(score);
            return Mixdown.Once(score, length, peak, reverb);
        });
        Clips.Add(clip);
        return clip;
    }
}
