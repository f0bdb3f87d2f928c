/*
 * Drives a ScreenController, alone or beside the sound and music managers, and reads back what it
 * leaves in static fields, stored preferences, the game clock and the activity's call log. Each
 * test opens its own TestGame, acts on the screen directly or through a Stage broadcast, and
 * asserts on the result; the game is disposed when the method ends. The start stamp and
 * first-scene flag are static, so they are read through the class and are shared by the screens of
 * one run.
 */
namespace Combwright.Tests.Game.Screens;

public sealed class ScreenControllerTests
{
    [Fact]
    public void Only_the_first_screen_of_the_run_stamps_the_start()
    {
        using var game = TestGame.With(() => [new SceneObject("ScreenController", new ScreenController())]);
        var start = ScreenController.startupTime;
        Assert.Equal(new DateTime(2026, 3, 2, 12, 0, 0, DateTimeKind.Utc), start, TimeSpan.FromSeconds(1));

        game.Play(5);
        Stage.Add(new SceneObject("Second", new ScreenController()));
        game.Step();

        // Compared exactly, without the one second of tolerance used above, because the stored
        // stamp itself must survive the second screen.
        Assert.Equal(start, ScreenController.startupTime);
        Assert.False(ScreenController.isFirstScene);
    }

    [Fact]
    public void Pausing_stops_game_time_and_resuming_restarts_it()
    {
        using var game = TestGame.With(() => [new SceneObject("ScreenController", new ScreenController())]);
        var screen = TestGame.Object("ScreenController").Get<ScreenController>();

        screen.Pause(true);
        // Read after the pause, so a played second must leave it exactly unchanged.
        var before = Clock.Time;
        game.Play(1);
        Assert.Equal(before, Clock.Time);

        screen.Pause(false);
        game.Play(1);
        // One played second should add about 1.0; asking for 0.9 leaves room for frame rounding.
        Assert.True(Clock.Time > before + 0.9f);
        Assert.False(screen.IsPaused());
    }

    [Fact]
    public void Volume_notices_set_the_managers_volumes_and_store_them()
    {
        using var game = TestGame.With(() =>
        [
            new SceneObject("Sounds", new SoundFxManager()),
            new SceneObject("Music", new AudioSource(), new MusicManager()),
            new SceneObject("ScreenController", new ScreenController()),
        ]);

        // Notices carry whole percentages, while managers and preferences hold fractions: 35
        // becomes 0.35 and 60 becomes 0.6.
        Stage.Broadcast<IOnSoundVolumeChanged>(receiver => receiver.OnSoundVolumeChanged(35));
        Stage.Broadcast<IOnMusicVolumeChanged>(receiver => receiver.OnMusicVolumeChanged(60));

        Assert.Equal(0.35f, App.Prefs.GetFloat("soundVolume"), 5);
        Assert.Equal(0.35f, SoundFxManager.mInstance!.globalVolume, 5);
        Assert.Equal(0.6f, App.Prefs.GetFloat("musicVolume"), 5);
        Assert.Equal(0.6f, MusicManager.mInstance!.globalVolume, 5);
    }

    [Fact]
    public void The_privacy_policy_opens_in_the_browser()
    {
        using var game = TestGame.With(() => [new SceneObject("ScreenController", new ScreenController())]);

        Stage.Get<ScreenController>().OnPrivacyPolicyButtonClicked();

        Assert.Contains(game.Activity.Calls, call => call.StartsWith("OpenUrl ", StringComparison.Ordinal) && call.Contains("/links/policy.html?app="));
    }

    [Fact]
    public void The_safe_area_corners_are_found_in_the_world()
    {
        var notched = new Setup { Size = new(540, 960, SafeArea: new Rect(0, 60, 540, 840)) };
        using var game = TestGame.With(() => [new SceneObject("ScreenController", new ScreenController())], notched);
        var screen = TestGame.Object("ScreenController").Get<ScreenController>();

        // The area starts at y 60 and is 840 high, so its corners lie at 60 and 60 + 840 = 900.
        // Only X and Y are compared; depth is left out.
        Assert.Equal(Camera.Main.ScreenToWorld(new Vector2(0, 60)).XY, screen.bottomPosition.XY);
        Assert.Equal(Camera.Main.ScreenToWorld(new Vector2(0, 900)).XY, screen.topPosition.XY);
    }
}
