/*
 * Builds the page of counting texts and popping stars. CountersPage makes the counters and stars
 * first, then hands them to timers that set them off again and again while the page is on show.
 * The star row is the exception: its timer has no period, so it plays once per visit.
 */
using Combwright.Legacy.Widgets.Effects;

namespace Combwright.Content.Legacy.Gallery;

public static partial class GalleryScenes
{
    static SceneObject CountersPage()
    {
        var score = new CountingText { countingAudioClip = Sfx.Tick, endCountingAudioClip = Sfx.Ding };
        var time = new TimeCountingText { countingAudioClip = Sfx.Tick };
        // Three stars at x = -1.3, 0 and 1.3. Their timers share a period of 5 s but start 0, 0.4
        // and 0.8 s late, so the pops stay staggered in each round.
        var popping = Enumerable.Range(0, 3).Select(i => Picture($"Pop{i}", Icons.Star, -1.3f + 1.3f * i, 0.5f, Palette.Accent, scale: 1.4f)).ToArray();
        // An array rather than a lazy query, because the row is used twice, by the controller and
        // as children of StarRow; a query would make new stars for each use.
        var row = Enumerable.Range(0, 3).Select(i => Picture($"Star{i}", Icons.Star, -1.3f + 1.3f * i, -2.1f, Palette.Accent, scale: 1.6f)).ToArray();
        // originalScale needs one slot for each star, hence the row's length.
        var stars = new StarDisplayController { starObjs = row, originalScale = new Vector3[row.Length] };
        // The counts are shorter than their timers' periods: 2 s of 4, and 3 s of 5, so each
        // result rests for 2 s before the next start. The 125 seconds read as 2:05.
        return Page("Counters and stars",
        [
            Heading("Counts that tick, and stars that pop", 4),
            new SceneObject("Score", new Label("0", 0.6f) { Color = Palette.Accent }, score).Sized(Wide, 0.8f).At(0, 3),
            Caption("CountingText, 0 to 1250 in 2 s", 0, 2.4f, Wide),
            new SceneObject("Time", new Label("", 0.45f) { Color = Palette.Text }, time).Sized(Wide, 0.6f).At(0, 1.7f),
            Caption("TimeCountingText, 0 to 2:05 in 3 s", 0, 1.2f, Wide),
            .. popping.Select((star, i) => star.With(new EndStarScript { scalingFactor = 1.5f }, new Every(5, () => star.Get<EndStarScript>().StartGlowing(), delay: 0.4f * i))),
            Caption("EndStarScript, one after another", 0, -0.3f, Wide),
            new SceneObject("StarRow", stars, new Every(0, () => stars.ShowStars(3, ["Good", "Great", "Perfect"]))).Holding(
                [.. row, new SceneObject("Message", new Label("", 0.34f) { Color = Palette.Text }).Sized(3, 0.5f).At(0, -3.1f)]),
            Caption("StarDisplayController, a star every 2 s", 0, -3.6f, Wide),
            new SceneObject("Counting", new Every(4, () => score.StartCounting(0, 1250, 2, " points")), new Every(5, () => time.StartCountingTime(0, 125, 3, prefix: "Time "))),
        ]);
    }
}
