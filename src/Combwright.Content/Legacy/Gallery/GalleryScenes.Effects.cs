/*
 * Builds the page of queued popups and small visual effects. EffectsPage keeps each effect in a
 * local, so that its timer can set it off again, while a few effects run by themselves. The popups
 * wait inactive on the page and are handed to one DVPopupManager in batches. RaiseScores works
 * differently: it makes new score items at each tick and hangs them under the page's Scores
 * object, so that they go when the page goes.
 */
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    /// <summary>
    /// The x of the two columns; the buttons page lays out its switches with the same pair.
    /// </summary>
    const float Left = -1.5f;
    const float Right = 1.5f;

    static SceneObject EffectsPage()
    {
        var manager = new DVPopupManager();
        // Made into an array at once, since the popups are used both as children of the page and
        // in the timer. A lazy query would make a second set, and the manager would be given
        // popups that are not on the page.
        var popups = new[] { "Nice", "Great", "Superb" }.Select(TextPopup).ToArray();
        var burst = BurstPopup();
        var punch = new PunchToScale();
        var blink = new BlinkXTimes { intervalInSeconds = 0.12f };
        var fader = new SpriteFaderScript { targetColor = Palette.Pieces[6], tweenDuration = 1.2f, delayInBetween = 0.8f };
        var tinter = new SpriteTinter { tweenDuration = 1 };
        var crossFade = new CrossFade { BlendSpeed = 1.5f };
        // Counts the cross-fades of this visit. The index ++shown % 4 * 3 runs 3, 6, 9, 0 and
        // round again, so the first fade leaves piece 0, which the view starts with. Pieces must
        // hold at least ten.
        var shown = 0;
        return Page("Popups and effects",
        [
            Heading("One popup at a time, and small effects", 4),
            new SceneObject("Popups", manager, new Every(5, () =>
            {
                // The burst goes in first and without a text. Zip then pairs the popups with their
                // words by position, so both lists must keep the same order.
                manager.AddPopup(burst.Get<DVPopup>());
                foreach (var (popup, text) in popups.Zip(new[] { "Nice", "Great", "Superb" }))
                    manager.AddPopup(popup.Get<DVPopup>(), text);
            })),
            burst, .. popups, Caption("DVPopupManager: a burst, then the newest first", 0, 2.2f, Wide),
            Gem("Pulse", 2, Left, 1).With(new PulsationScript { speed = 0.4f, delayTime = 0.5f, targetScale = new Vector3(1.1f, 1.1f, 1) }),
            Caption("PulsationScript", Left, 0.3f),
            Picture("Punch", Icons.Star, Right, 1, Palette.Accent, scale: 1.4f).With(punch, new Every(1.5f, () => punch.StartPunching(new Vector3(0.8f, 0.8f, 1)))),
            Caption("PunchToScale", Right, 0.3f),
            Picture("Blink", Shapes.Hexagon, Left, -0.6f, Palette.Pieces[4]).With(blink, new Every(3, blink.StartBlinking)),
            Caption("BlinkXTimes", Left, -1.3f),
            Picture("Fader", Shapes.Glow, Right, -0.6f, Color.Clear, scale: 0.45f).With(fader, new Every(4, fader.FadeInThenOut)),
            Caption("SpriteFaderScript", Right, -1.3f),
            Picture("Tinter", Gems.Plain(Color.White), Left, -2.2f, scale: 0.8f).With(tinter, new Every(1.5f, () => tinter.Retint(Palette.Pieces[Dice.Range(0, Palette.Pieces.Count)]))),
            Caption("SpriteTinter", Left, -2.9f),
            new SceneObject("CrossFade", new SpriteView(Gems.Pieces[0]) { Material = new Material() }, crossFade,
                new Every(2, () => crossFade.CrossFadeTo(Gems.Pieces[++shown % 4 * 3], Vector2.Zero, Vector2.One))).At(Right, -2.2f).Scaled(0.8f),
            Caption("CrossFade between textures", Right, -2.9f),
            Picture("Spinner", Icons.Sparkle, -2.4f, -3.6f, Palette.Accent).With(new RotationScript { rotate = true, speed = new Vector3(0, 0, 3) }),
            new SceneObject("Scores", new Every(2.5f, RaiseScores)).At(0.4f, -3.8f),
            Caption("ScorePopupItem, a twentieth apart", 0.4f, -3.9f, 4),
        ]);
    }

    /// <summary>
    /// Makes a popup that starts inactive and empty; its words arrive with AddPopup.
    /// </summary>
    static SceneObject TextPopup(string name)
    {
        // One label serves as both the popup's textField and the visible child, so that what the
        // popup writes is what is seen.
        var text = new Label("", 0.36f) { Color = Palette.Text };
        return new SceneObject(name, new SpriteView(Bubble), new DVTimedTextPopup { textField = text, durationIsSeconds = 0.8f, sound = Sfx.PopupOpen })
            .At(0, 2.9f).Inactive().Holding(new SceneObject("Text", text).Sized(2.4f, 0.6f));
    }

    /// <summary>
    /// Lies at the same place as the text popups, which works because the manager shows one at a
    /// time. The ranges for life, speed and size keep its sparks from looking alike.
    /// </summary>
    static SceneObject BurstPopup() =>
        new SceneObject("Burst", new DVParticlePopup { sound = Sfx.Star1 }).At(0, 2.9f).Inactive().Holding(
            new SceneObject("Sparks", new ParticleEmitter(Icons.Sparkle)
            {
                Burst = 26,
                Duration = 0.1f,
                Lifetime = (0.5f, 0.9f),
                Speed = (1, 2.6f),
                Size = (0.14f, 0.3f),
                Spin = 180,
                Drag = 1.5f,
                Colors = [Palette.Accent, Palette.Pieces[6], Palette.Pieces[7], Palette.Text],
            }).Sized(0.3f, 0.3f));

    /// <summary>
    /// Sends up one volley of three scores, at x = -1.2, 0 and 1.2; each is 1.2 wide, so they touch
    /// without overlapping.
    /// </summary>
    static void RaiseScores()
    {
        // The delay belongs to the class and not to an item, so it is reset once per volley,
        // before any item is made.
        ScorePopupItem.ResetDelay();
        foreach (var (score, i) in new[] { 100, 250, 500 }.Select((score, i) => (score, i)))
        {
            var text = new Label("", 0.34f) { Color = Palette.Accent };
            var item = new ScorePopupItem { myTextMesh = text };
            // The parent is looked up by name at each tick, so the page's object must stay called
            // Scores.
            Stage.Add(new SceneObject("Score", text, item).Sized(1.2f, 0.5f).At(-1.2f + 1.2f * i, 0.4f), Stage.Find("Scores"));
            // Put off with a zero delay instead of being called here. Each pass of the loop has
            // its own item and score, so the callbacks do not mix them up.
            item.CallAfter(0, () => item.BringItForward(score));
        }
    }
}
