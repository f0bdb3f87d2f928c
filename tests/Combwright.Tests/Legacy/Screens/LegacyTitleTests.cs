/*
 * Plays the older title scene through its boards, options, dialogs and keys. Launch opens the
 * scene and runs two frames, Tap clicks a path and waits 0.3 seconds, and Board finds a board by
 * name whether it is shown or not. Tests mostly check which board is active after the wait that
 * its change needs. Where names repeat, as with HomeButton, a path such as "HelpBoard/HomeButton"
 * says which one is meant.
 */
using Combwright.Content.Legacy.Templates;
using Combwright.Content.Sounds;
using Combwright.Game.Screens.Dialogs;
using Combwright.Legacy.Screens;
using Combwright.Legacy.Widgets.Bars;

namespace Combwright.Tests.Legacy.Screens;

public sealed class LegacyTitleTests
{
    [Fact]
    public void The_pointer_walks_the_title_through_its_help_info_options_and_level_boards_and_back()
    {
        using var game = Launch();
        var title = Stage.Get<TitleScreenController>();

        Tap(game, "HelpIcon");
        game.Play(1);
        Assert.False(Board("TitleBoard").Active);
        Assert.True(Board("HelpBoard").Active);
        // The board keeps its own depth, so its Z is copied into the expected value and only X and
        // Y are held to zero.
        Assert.Equal(Vector3.Zero with { Z = Board("HelpBoard").Transform.Position.Z }, Board("HelpBoard").Transform.Position);
        Tap(game, "HelpBoard/HomeButton");
        game.Play(0.5);
        Assert.True(Board("TitleBoard").Active);
        Assert.False(Board("HelpBoard").Active);

        Tap(game, "InfoIcon");
        game.Play(0.6);
        Assert.True(Board("InfoBoard").Active);
        Tap(game, "InfoBoard/HomeButton");
        game.Play(0.5);
        Assert.False(Board("InfoBoard").Active);

        Tap(game, "TitleBoard/OptionsButton");
        game.Play(1.1);
        Assert.True(title.optionsDialogController!.IsVisible());
        Assert.Equal(0, Board("OptionsBoard").Transform.Position.X, 3);
        Tap(game, "CloseOptionsDialogButton");
        // No further play is needed here: the 0.3 seconds inside Tap must be enough to bring the
        // title back.
        Assert.True(Board("TitleBoard").Active);
        Assert.False(title.optionsDialogController.IsVisible());

        Tap(game, "ChallengesButton");
        game.Play(0.4);
        Assert.True(Board("LevelSelectBoard").Active);
        Tap(game, "LevelSelectBoard/HomeButton");
        game.Play(0.5);
        Assert.False(Board("LevelSelectBoard").Active);
        Assert.True(Board("TitleBoard").Active);
    }

    [Fact]
    public void The_options_volume_bars_set_and_keep_the_volumes_their_knobs_are_dragged_to_and_only_the_sound_bar_clicks_on_release()
    {
        using var game = Launch();
        Tap(game, "TitleBoard/OptionsButton");
        game.Play(1.1);
        int Clicks() => game.Audio.Played.Count(clip => clip == Sfx.Click);
        // Opening the options may itself have clicked, so later counts are taken relative to this
        // one.
        var before = Clicks();

        // The knobs start at the stored volumes, full and a quarter; the middle of a bar is half.
        var (soundKnob, soundMiddle) = (TestGame.PixelOf(TestGame.Object("SoundVolume/Thumb")), TestGame.PixelOf(TestGame.Object("SoundVolume")));
        game.Drag(soundKnob, soundMiddle);
        game.Play(0.2);
        Assert.Equal(before + 1, Clicks());
        var (musicKnob, musicMiddle) = (TestGame.PixelOf(TestGame.Object("MusicVolume/Thumb")), TestGame.PixelOf(TestGame.Object("MusicVolume")));
        // The knob starts at a quarter, so middle minus knob is a quarter of the bar and half of
        // that an eighth. The drag ends at 0.5 + 0.125 = 0.625.
        game.Drag(musicKnob, musicMiddle + (musicMiddle - musicKnob) / 2);
        game.Play(0.2);
        // The count has not moved since the sound bar's release, so the music bar stayed silent.
        Assert.Equal(before + 1, Clicks());

        // Each pair holds the volume in use and the stored one, so a change that is applied but
        // not saved fails.
        Assert.Equal((0.5f, 0.5f), (SoundFxManager.mInstance!.globalVolume, App.Prefs.GetFloat("soundVolume")), Near);
        Assert.Equal((0.625f, 0.625f), (MusicManager.mInstance!.globalVolume, App.Prefs.GetFloat("musicVolume")), Near);
        Tap(game, "CloseOptionsDialogButton");
        Tap(game, "TitleBoard/OptionsButton");
        game.Play(1.1);
        // The bars count in percent, so 0.5 and 0.625 come back as 50 and 62.5 once the options
        // are opened again.
        Assert.Equal((50, 62.5f), (TestGame.Object("SoundVolume").Get<SliderBar>().value, TestGame.Object("MusicVolume").Get<SliderBar>().value), NearPercent);
    }

    [Fact]
    public void A_resized_window_lays_the_title_icons_out_from_its_new_corners_on_the_next_frame()
    {
        using var game = Launch();
        var quit = View.Named("QuitIcon")!;
        var before = quit.Transform.Position.X;

        game.Resize(1280, 720);

        var corner = View.GuiCamera.ScreenToWorld(Display.Size).X;
        // The icon must really have moved, or the corner check below could pass on a layout that
        // never changed.
        Assert.True(quit.Transform.Position.X > before + 1);
        // The icon's centre lies half its width in from the right edge, so it touches the edge
        // without crossing it.
        Assert.Equal(corner - View.HalfOf(quit).X, quit.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void The_keys_move_the_focus_down_the_title_buttons_and_Return_presses_the_focused_one()
    {
        using var game = Launch();
        Assert.True(TestGame.Object("ChallengesButton/Highlighter").Active);

        game.Press(Key.Down);
        Assert.True(TestGame.Object("ArcadeButton/Highlighter").Active);
        // Up undoes the Down before it, so Return falls on ChallengesButton, which opens the level
        // board.
        game.Press(Key.Up);
        game.Press(Key.Return);
        game.Play(0.6);

        Assert.True(Board("LevelSelectBoard").Active);
        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.True(Board("TitleBoard").Active);
    }

    [Fact]
    public void The_title_veils_itself_while_it_changes_boards_and_clears_again()
    {
        using var game = Launch();
        var veil = TestGame.Object("Fader").Get<SpriteView>();
        Assert.Equal(0, veil.Color.A);

        // The click is made without Tap, whose 0.3 seconds would pass unsampled and could hide the
        // darkest moment.
        game.Click("ChallengesButton");
        var deepest = 0f;
        for (var frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The veil rises and clears again within the change, so its peak is kept frame by
            // frame.
            deepest = Math.Max(deepest, veil.Color.A);
        }

        Assert.True(deepest > 0.9f, $"The veil went only to {deepest}.");
        game.Play(1.5);
        Assert.Equal(0, veil.Color.A, 0.01f);
        Assert.True(Board("LevelSelectBoard").Active);
    }

    [Fact]
    public void Escape_with_the_options_open_returns_to_the_title_and_with_no_board_open_leaves_the_app()
    {
        using var game = Launch();
        var title = Stage.Get<TitleScreenController>();
        Tap(game, "TitleBoard/OptionsButton");
        game.Play(1.1);

        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.True(Board("TitleBoard").Active);
        Assert.False(title.optionsDialogController!.IsVisible());
        // The first Escape is used up by the options and must not also ask to quit; only the
        // second one does.
        Assert.False(App.WantsToQuit);

        game.Press(Key.Escape);
        Assert.True(App.WantsToQuit);
    }

    [Fact]
    public void A_click_while_a_canvas_dialog_is_open_and_a_board_click_while_more_apps_are_open_are_ignored()
    {
        using var game = Launch();
        // The count is set by hand to stand for an open dialog, so no real one has to be shown.
        UIEvents.instance!.visibleDialogCount = 1;
        Tap(game, "ChallengesButton");
        game.Play(0.5);
        Assert.False(Board("LevelSelectBoard").Active);

        UIEvents.instance.visibleDialogCount = 0;
        var title = Stage.Get<TitleScreenController>();
        title.OnMoreAppsOpened("title");
        Tap(game, "InfoIcon");
        // The title staying up shows that the tap was dropped. The same tap opens the info board
        // after the dismissal, so the button itself works.
        Assert.True(Board("TitleBoard").Active);
        title.OnMoreAppsDismissed("title");
        game.Play(1.1);
        Tap(game, "InfoIcon");
        Assert.True(Board("InfoBoard").Active);
    }

    [Theory]
    [InlineData("YesButton", "Level1")]
    [InlineData("NoButton", "LevelSelectScene")]
    public void The_continue_question_slides_in_and_its_answer_leads_on_through_the_loading_scene(string answer, string next)
    {
        using var game = Launch();
        var dialog = Board("YesNoDialog");
        Assert.False(Stage.Get<TitleScreenController>().yesNoDialogController!.IsVisible());

        Stage.Get<TitleScreenController>().PromptToLoadGame();
        game.Play(0.6);
        Assert.Equal(0, dialog.Transform.Position.Y, 0.05f);
        Assert.Contains("continue the puzzle?", dialog.Child("Text")!.Get<Label>().Text);

        game.Click("YesNoDialog/" + answer);
        // Both answers pass through the loading scene; only the scene after it tells them apart.
        game.PlayUntilScene(SceneNames.Loading);
        game.PlayUntilScene(next);
    }

    [Fact]
    public void A_failed_sign_in_jolts_the_cant_login_panel_up_and_its_button_puts_it_away()
    {
        using var game = Launch();
        var panel = Board("CantLoginToGameServiceslDialog");
        Assert.False(panel.Active);

        Stage.Get<TitleScreenController>().OnGameServicesSignInFailed();
        game.Play(0.2);
        Assert.True(panel.Active);
        // Dividing by WorldUi.Unit makes 1 the resting size, so a different value after 0.2
        // seconds means that the panel is still swinging.
        Assert.NotEqual(1, panel.Transform.LocalScale.X / WorldUi.Unit, 0.01f);

        game.Play(1);
        game.Click("CantLoginToGameServiceslDialog/OkButton");
        game.Play(0.5);
        Assert.False(panel.Active);
        // A title button must answer again once the panel is gone.
        Tap(game, "InfoIcon");
        Assert.True(Board("InfoBoard").Active);
    }

    [Fact]
    public void The_loading_board_and_the_promoted_app_wait_out_of_sight_until_they_are_called()
    {
        using var game = Launch();
        var loading = Board("LoadingBoard");
        var promo = Board("PromoPopup");
        Assert.False(loading.Active);
        // The popup is kept out of sight by its place, over ten units below the screen, whereas
        // the loading board is inactive.
        Assert.True(promo.Transform.Position.Y < View.Edges(Camera.Main).Bottom - 10);

        loading.Get<LoadingBoardController>().Show();
        game.Play(0.3);
        Assert.True(loading.Active);
        Assert.Equal(0, loading.Transform.Position.Y, 0.01f);
    }

    [Fact]
    public void Resetting_from_the_options_asks_first_and_keeping_the_progress_gives_the_title_back()
    {
        using var game = Launch();
        // This stored value is the witness: a reset would lose it, and answering No must leave it
        // at 1.
        App.Prefs.SetInt("level-3", 1);
        Tap(game, "TitleBoard/OptionsButton");
        game.Play(1.1);

        Tap(game, "ResetGameButton");
        game.Play(0.5);
        Assert.True(TestGame.Object("ResetGameConfirmDialog").Get<ConfirmDialog>().isVisible);
        Tap(game, "ResetGameConfirmDialog/NoButton");
        game.Play(1);
        Assert.Equal(1, App.Prefs.GetInt("level-3"));

        Tap(game, "CloseOptionsDialogButton");
        // Opening another board proves that neither the question nor the options still hold the
        // title back.
        Tap(game, "InfoIcon");
        Assert.True(Board("InfoBoard").Active);
    }

    static TestGame Launch()
    {
        var game = TestGame.Launch("LegacyTitleScene");
        game.Step(2);
        return game;
    }

    /// <summary>
    /// A name that is not found gives null here and fails only where the board is used.
    /// </summary>
    static SceneObject Board(string name) => View.Named(name)!;

    // A knob lands within a pixel of where it is let go, a pixel being about a percent of a bar.
    static readonly IEqualityComparer<(float, float)> Near = EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 0.02f && MathF.Abs(a.Item2 - b.Item2) < 0.02f);

    /// <summary>
    /// Two percent is the same allowance as the 0.02 above, on a scale of 0 to 100.
    /// </summary>
    static readonly IEqualityComparer<(float, float)> NearPercent = EqualityComparer<(float, float)>.Create((a, b) => MathF.Abs(a.Item1 - b.Item1) < 2 && MathF.Abs(a.Item2 - b.Item2) < 2);

    /// <summary>
    /// The wait lets the press play out before the caller looks; slower changes need a further
    /// Play.
    /// </summary>
    static void Tap(TestGame game, string path)
    {
        game.Click(path);
        game.Play(0.3);
    }
}
