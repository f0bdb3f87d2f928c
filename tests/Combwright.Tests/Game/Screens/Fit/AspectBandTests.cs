/*
 * Checks how the switcher sorts the screen's width-to-height ratio into a named band, sets the
 * canvas match from it and announces changes. Most tests build a small scene with a canvas and a
 * listener, step the game and read the switcher's mode or what the listener recorded. An
 * announcement is repeated over five frames, at the start as well as after a resize, so a test
 * that counts them has to know which one it is hearing.
 */
namespace Combwright.Tests.Game.Screens.Fit;

public sealed class AspectBandTests
{
    /// <summary>
    /// The ratio is width divided by height: 1080 by 1920 gives 0.5625 and 1080 by 2400 gives 0.45,
    /// both Tall, while 0.3 is VeryTall. The upper edge of Wide belongs to it, as 1.5 is still Wide
    /// and 1.51 is VeryWide.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, "Tall", 0.8f)]
    [InlineData(1080, 2400, "Tall", 0.8f)]
    [InlineData(300, 1000, "VeryTall", 0.8f)]
    [InlineData(660, 1000, "Squareish", 1f)]
    [InlineData(1000, 1000, "Squareish", 1f)]
    [InlineData(1500, 1000, "Wide", 0.8f)]
    [InlineData(1510, 1000, "VeryWide", 0.8f)]
    public void The_screen_falls_into_a_band_that_sets_the_canvas_match(int width, int height, string band, float match)
    {
        using var game = TestGame.With(Scene, new Setup { Size = new(width, height) });
        game.Step();
        var switcher = TestGame.Object("Canvas").Get<CustomAspectRatioSwitcher>();

        Assert.Equal(band, switcher.currentScalingMode);
        Assert.Equal(match, TestGame.Object("Canvas").Get<UiCanvas>().Match);
    }

    [Fact]
    public void The_very_very_tall_band_is_off_until_given_a_limit()
    {
        // The ratio of 0.2 is well below the 0.3 that already counts as VeryTall, and still no
        // narrower band is chosen.
        using var game = TestGame.With(Scene, new Setup { Size = new(200, 1000) });
        var switcher = TestGame.Object("Canvas").Get<CustomAspectRatioSwitcher>();
        game.Step();
        Assert.Equal("VeryTall", switcher.currentScalingMode);

        switcher.veryVeryTallAspectRatio = 0.25f;
        // One pixel more is a new size, which makes the switcher choose again. The ratio of 0.201
        // is now under the limit of 0.25.
        game.Resize(201, 1000);

        Assert.Equal("VeryVeryTall", switcher.currentScalingMode);
        Assert.Equal(0.34f, TestGame.Object("Canvas").Get<UiCanvas>().Match);
    }

    [Fact]
    public void One_size_change_is_announced_in_each_of_the_next_five_frames_and_then_no_more()
    {
        using var game = TestGame.With(Scene);
        // Lets the announcements made at the start run out; they are then cleared so that only the
        // resize is counted.
        game.Play(1);
        var heard = TestGame.Object("Listener").Get<Ear>();
        heard.Frames.Clear();

        game.Resize(600, 900);
        game.Step(10);

        Assert.Equal(5, heard.Frames.Count);
        // The five frames must follow each other without a gap or a repeat.
        Assert.Equal(Enumerable.Range((int)heard.Frames[0], 5).Select(frame => (long)frame), heard.Frames);
    }

    [Fact]
    public void Listed_listeners_alone_hear_and_a_direct_one_is_handed_the_switcher()
    {
        var (direct, listed, unlisted) = (new DirectEar(), new Ear(), new Ear());
        using var game = TestGame.With(() =>
        {
            SceneObject[] listeners = [new("Direct", direct), new("Listed", listed)];
            return [.. listeners, new("Unlisted", unlisted), new("Canvas", new UiCanvas(), new CustomAspectRatioSwitcher { listeners = listeners })];
        });
        // No resize is needed, as the start alone brings the five announcements.
        game.Step(10);

        Assert.Equal(5, direct.Senders.Count);
        Assert.All(direct.Senders, sender => Assert.Same(TestGame.Object("Canvas").Get<CustomAspectRatioSwitcher>(), sender));
        Assert.Equal(5, listed.Frames.Count);
        Assert.Empty(unlisted.Frames);
    }

    /// <summary>
    /// The switcher gets no list of listeners here, and Ear hears it all the same; once a list is
    /// set, only those on it do.
    /// </summary>
    static IEnumerable<SceneObject> Scene() =>
    [
        new SceneObject("Canvas", new UiCanvas(), new CustomAspectRatioSwitcher()),
        new SceneObject("Listener", new Ear()),
    ];

    /// <summary>
    /// Hears through the interface that passes a scene object, and keeps the frame number so that
    /// the timing can be checked.
    /// </summary>
    sealed class Ear : Component, IOnCustomAspectRatioSwitcherResizeEvent
    {
        public List<long> Frames { get; } = [];

        public void OnCustomAspectRatioSwitcherResizeEvent(SceneObject sender) => Frames.Add(Clock.Frame);
    }

    /// <summary>
    /// Hears through the other interface, which passes the switcher itself.
    /// </summary>
    sealed class DirectEar : Component, ICustomAspectRatioSwitcherListener
    {
        public List<CustomAspectRatioSwitcher> Senders { get; } = [];

        public void OnCustomAspectRatioSwitcherResizeEvent(CustomAspectRatioSwitcher sender) => Senders.Add(sender);
    }
}
