/*
 * Builds the page of running clocks: one that counts down and starts over, one that counts up, and
 * one that waits between gifts. The countdown restarts itself through its completion callback. The
 * gift clock and the Claim button meet only in the stored time of GalleryGiftAction, which the
 * press writes and the clock is then told to show.
 */
using Combwright.Legacy.Foundation.Util;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    public const string GalleryGiftAction = "gallery_gift";
    /// <summary>
    /// The captions spell out this value and the next one as plain text, so a change here needs a
    /// change there.
    /// </summary>
    const int GiftSeconds = 20;
    const int CountDownSeconds = 10;

    static SceneObject ClocksPage()
    {
        var countDown = new TimerText { timeValue = CountDownSeconds, runOnStart = true };
        // Set after the initializer, since a lambda may not capture a local that has yet to be
        // assigned.
        countDown.onCountDownComplete = () =>
        {
            // The time is put back before the run, so that the new count has its ten seconds to go
            // through.
            countDown.SetTime(CountDownSeconds);
            countDown.Run();
        };
        var gift = new ClockText { action = GalleryGiftAction, duration = GiftSeconds, contentWhenComplete = "Ready" };
        var claim = new GalleryAction(() =>
        {
            // Must come first, so that ShowClockText finds the new claim. The key has to equal
            // gift.action.
            CUtils.SetActionTime(GalleryGiftAction);
            gift.ShowClockText();
        });
        // The timer with a period of 0 calls ShowClockText once per visit. The claim handler is
        // both a component of the button's object and its mButtonHandler.
        return Page("Clocks",
        [
            Heading("Clocks that count, and one that waits for a gift", 4),
            new SceneObject("CountDown", new Label("", 0.6f) { Color = Palette.Accent }, countDown).Sized(Wide, 0.8f).At(0, 2.8f),
            Caption("TimerText, down from 0:10 and again", 0, 2.2f, Wide),
            new SceneObject("CountUp", new Label("", 0.45f) { Color = Palette.Text }, new TimerText { countUp = true, showHour = true, runOnStart = true })
                .Sized(Wide, 0.6f).At(0, 1.2f),
            Caption("TimerText, up, with the hours", 0, 0.7f, Wide),
            new SceneObject("Gift", new Label("", 0.45f) { Color = Palette.Text }, gift, new Every(0, gift.ShowClockText)).Sized(Wide, 0.6f).At(0, -0.6f),
            Pill("ClaimButton", "Claim", 0, -1.6f).With(claim).With(new GenericButton { mLabel = "Claim", mButtonHandler = claim }),
            Caption("ClockText: 20 s from a claim to the next", 0, -2.3f, Wide),
        ]);
    }
}
