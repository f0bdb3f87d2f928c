/*
 * Plays the level screen from the outside: tutorial, pause, win, loss, sounds and the scenes that
 * follow. Level1 opens with a tutorial page that pauses it, so many tests close that page first.
 * Wins and losses mostly come from the WinButton and LoseButton of the scene, and
 * GameScreenController answers them through the GameEventManager bus. Dialogs take time to come
 * and go, so the waits between presses are part of each test.
 */
using Combwright.Content.Sounds;
using Combwright.Legacy.Foundation.Util;
using Combwright.Legacy.Screens;

namespace Combwright.Tests.Legacy.Screens;

public sealed class GameSceneTests
{
    [Fact]
    public void A_level_is_paused_by_the_back_key_and_the_pause_button_won_counted_and_continued_to_the_next_level()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        Assert.True(TestGame.Object("TutorialDialog").Active);
        Tap(game, "TutorialDialog/CloseButton");
        Assert.False(View.Named("TutorialDialog")!.Active);

        // With the tutorial gone, the back key opens the options and stops the clock, and a second
        // press undoes both.
        game.Press(Key.Escape);
        Assert.True(Dialog<OptionsDialogController>("OptionsDialog").IsVisible());
        Assert.Equal(0, Clock.Scale);
        game.Press(Key.Escape);
        Assert.Equal(1, Clock.Scale);
        // Lets the dialog finish leaving before it is asked for again.
        game.Play(1.5);

        Tap(game, "OptionsButton");
        Assert.True(Dialog<OptionsDialogController>("OptionsDialog").IsVisible());
        Assert.Equal(0, Clock.Scale);
        // The clock scale is 0 during this wait, so the dialog must finish its entrance without
        // scaled time before its close button is pressed.
        game.Play(1.5);
        Tap(game, "OptionsDialog/CloseButton");
        Assert.Equal(1, Clock.Scale);
        game.Play(1.5);

        Tap(game, "WinButton");
        var dialog = Dialog<EndLevelDialogController>("EndLevelDialog");
        Assert.True(dialog.IsVisible());
        Assert.Equal(GameEventManager.GameStateGameOverWin, GameEventManager.state);
        // Shortly after the win only the first star is lit; the rest follow during the count.
        Assert.Equal(1, Glowing(dialog));
        // Quit must have no effect while the count is running, so the scene is checked again two
        // steps later.
        dialog.HandleButtonClick(dialog.Owner.Child("QuitButton")!.Get<GenericButton>());
        game.Step(2);
        Assert.Equal("Level1", Stage.SceneName);

        // The Continue button appears only when the count is over, which makes it the sign to wait
        // for.
        game.PlayUntil(() => dialog.Owner.Child("ContinueButton")!.Active, seconds: 5);
        Assert.Equal(3, Glowing(dialog));
        Assert.Equal("120", TestGame.Object("EndLevelDialog/ScoreText").Get<Label>().Text);
        Assert.True(TestGame.Object("NewHighScoreMessage").Active);
        // The win itself unlocks level 2, before Continue is pressed.
        Assert.True(LevelManager.IsUnlocked(2));

        Tap(game, "ContinueButton");
        game.PlayUntilScene("Level2");
        Assert.Equal(2, LevelManager.levelNo);
    }

    [Fact]
    public void A_win_brings_the_win_board_in_with_its_confetti_and_leaves_the_dialog_buttons_to_the_pointer()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        Tap(game, "TutorialDialog/CloseButton");
        var board = View.Named("WinBoard")!;
        var confetti = board.Child("Particle")!.Get<ParticleEmitter>();
        Assert.False(confetti.IsBusy);

        Tap(game, "WinButton");
        game.Play(1);
        // The board has reached the middle of the stage by now.
        Assert.Equal(Vector2.Zero, board.Transform.Position.XY);
        Assert.True(confetti.IsPlaying);

        game.PlayUntil(() => View.Named("ContinueButton")!.Active, seconds: 5);
        // The board now lies over the scene. If it caught the pointer, this press would not arrive
        // and Level2 would never open.
        Tap(game, "ContinueButton");
        game.PlayUntilScene("Level2");
    }

    [Fact]
    public void A_first_win_rings_each_star_then_the_new_best_and_the_ding_of_a_score_good_enough_to_go_on()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        Tap(game, "TutorialDialog/CloseButton");
        Tap(game, "WinButton");

        game.PlayUntil(() => View.Named("ContinueButton")!.Active, seconds: 5);

        // The list is both filter and expectation: other sounds are dropped, and each of these
        // must be heard exactly once and in this order, with the ding before the high score.
        AudioClip[] results = [Sfx.Star1, Sfx.Star2, Sfx.Star3, Sfx.Ding, Sfx.HighScore];
        Assert.Equal(results, game.Audio.Played.Where(results.Contains));
    }

    [Fact]
    public void The_paused_dialog_switches_sound_and_music_and_shows_whether_each_is_on()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        Tap(game, "TutorialDialog/CloseButton");
        game.Press(Key.Escape);
        game.Play(1.5);
        var (sound, music) = (View.Named("SoundToggle")!.Get<ToggleButton>(), View.Named("MusicToggle")!.Get<ToggleButton>());
        Assert.Equal((true, true), (SoundFxManager.mInstance!.IsOn(), MusicManager.mIsOn));

        Tap(game, "OptionsDialog/SoundToggle");
        Tap(game, "OptionsDialog/MusicToggle");
        Assert.Equal((false, false), (SoundFxManager.mInstance.IsOn(), MusicManager.mIsOn));
        // Each toggle shows one of two child objects, so both are checked: on hidden, off visible.
        Assert.All([sound, music], toggle => Assert.Equal((false, true), (toggle.onState!.Active, toggle.offState!.Active)));

        Tap(game, "OptionsDialog/MusicToggle");
        Assert.True(MusicManager.mIsOn);
        Assert.Equal((true, false), (music.onState!.Active, music.offState!.Active));
        // The choice is also stored, as text, so that it outlasts the scene.
        Assert.Equal("false", App.Prefs.GetString("soundIsOn"));
    }

    [Theory]
    [InlineData("GameWonScene")]
    [InlineData("WinGameScene")]
    public void The_scenes_after_the_last_level_open_with_a_cheer(string scene)
    {
        using var game = TestGame.Launch(scene);
        game.Step(2);

        // Either of the two clips counts as the cheer, whichever scene is opened.
        Assert.Contains(game.Audio.Played, clip => clip == Sfx.Complete || clip == Sfx.CompleteChord);
    }

    [Fact]
    public void The_back_key_does_nothing_once_the_level_is_won_and_only_hides_a_tutorial_page()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);

        // While the tutorial page is open the back key goes to the page alone; the options must
        // not open as well.
        game.Press(Key.Escape);
        Assert.False(View.Named("TutorialDialog")!.Active);
        Assert.False(Dialog<OptionsDialogController>("OptionsDialog").IsVisible());

        Tap(game, "WinButton");
        game.Press(Key.Escape);
        Assert.False(Dialog<OptionsDialogController>("OptionsDialog").IsVisible());
    }

    [Fact]
    public void A_lost_level_shows_its_dialog_a_second_later_and_hides_the_options_button()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        Tap(game, "TutorialDialog/CloseButton");

        Tap(game, "LoseButton");
        // Tap has already played 0.3 s, so about 0.8 s have passed since the press. The next 0.6 s
        // carry the test past the one-second delay.
        game.Play(0.5);
        Assert.False(Dialog<LostLevelDialogController>("LostLevelDialog").IsVisible());
        game.Play(0.6);

        Assert.True(Dialog<LostLevelDialogController>("LostLevelDialog").IsVisible());
        Assert.False(View.Named("OptionsButton")!.Active);
        Assert.Equal(1, Stage.Get<GameScreenController>().numberOfLoses);
    }

    [Fact]
    public void A_first_tap_beside_a_fresh_tutorial_page_leaves_it_open_and_the_second_closes_it()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        // A point on the screen outside the tutorial page, used for both taps so that only their
        // order differs.
        var beside = new Vector2(270, 60);

        game.Click(beside);
        game.Step();
        Assert.True(View.Named("TutorialDialog")!.Active);

        game.Click(beside);
        game.Step();
        Assert.False(View.Named("TutorialDialog")!.Active);
    }

    [Fact]
    public void A_tutorial_already_seen_stays_away_and_does_not_pause()
    {
        // Set before the first scene, because the level decides on its tutorial when it starts.
        using var game = TestGame.Launch("Level1", new Setup { BeforeFirstScene = () => App.Prefs.SetInt("hasSeenTutorial_Intro", 1) });
        game.Step(2);

        Assert.False(View.Named("TutorialDialog")!.Active);
        Assert.False(Stage.Get<GameScreenController>().isPaused);
    }

    [Fact]
    public void A_switched_off_screen_no_longer_hears_the_bus_and_a_gone_one_leaves_no_start_handler()
    {
        using var game = TestGame.Launch("Level1");
        game.Step(2);
        var screen = Stage.Get<GameScreenController>();
        List<string> heard = [];
        GameEventManager.GameStart += () => heard.Add("start");

        // Switching the component off must take its handlers off the bus: the win is still
        // triggered, but no dialog opens.
        screen.Enabled = false;
        GameEventManager.TriggerGameOverWin();
        Assert.False(Dialog<EndLevelDialogController>("EndLevelDialog").IsVisible());

        screen.Owner.Destroy();
        game.Step();
        // Subscribed anew after the screen is gone, so that a game start would be heard even if
        // the earlier handler had been dropped.
        GameEventManager.GameStart += () => heard.Add("start");
        // No object is awaited now, so this start event ends the roll call at once. The list stays
        // empty only if nothing is left that answers it by starting the game.
        GameEventManager.TriggerMonoStartedEvent(new SceneObject("Late"));
        Assert.Empty(heard);
    }

    /// <summary>
    /// Goes through View.Named because a dialog may be switched off when it is looked up.
    /// </summary>
    static T Dialog<T>(string name) where T : class => View.Named(name)!.Get<T>();

    /// <summary>
    /// A star glows when its image is enabled. Single throws if a star does not have exactly one
    /// image.
    /// </summary>
    static int Glowing(EndLevelDialogController dialog) =>
        dialog.starsArrayList.Count(star => star.Components.OfType<Image>().Single().Enabled);

    // A pressed button swells and settles before its click arrives.
    static void Tap(TestGame game, string path)
    {
        game.Click(path);
        game.Play(0.3);
    }
}
