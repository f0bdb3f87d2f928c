/*
 * Plays the title scene through simulated clicks and key presses and checks the sound switches,
 * the progress reset and the order in which Escape closes things. Each test starts from TitleGame,
 * which launches the scene on a given preference store and plays until it is shown. A click on a
 * button is then usually followed by some played time, so that the panel it opens has settled
 * before the next step. Managers and dialogs are read through static instances, so they belong to
 * the game that is running at that moment.
 */
namespace Combwright.Tests.Game.Puzzle;

public sealed class TitleTests
{
    [Fact]
    public void The_options_switches_really_silence_and_are_remembered()
    {
        var prefs = new PreferenceStore();
        // The block ends the first game before the second starts on the same store, as both are
        // looked at through the same static managers.
        using (var game = TitleGame(prefs))
        {
            game.Click("OptionsButton");
            game.Play(0.5);

            game.Click("SoundSwitch");
            game.Click("MusicSwitch");
            game.Play(0.3);

            Assert.False(SoundFxManager.mInstance!.IsOn());
            Assert.False(MusicManager.mInstance!.IsOn());
            // Counted only after both switches are off, so that sounds made on the way there do
            // not matter and only the next click is measured.
            var heard = game.Audio.Played.Count;
            game.Click("HowToPlayButton");
            game.Play(0.5);
            Assert.Equal(heard, game.Audio.Played.Count);
            game.Quit();
        }

        using var restarted = TitleGame(prefs);
        Assert.Equal((false, false), (SoundFxManager.mInstance!.IsOn(), MusicManager.mInstance!.IsOn()));
        restarted.Click("OptionsButton");
        restarted.Play(0.5);
        Assert.Equal((false, false), (Switch("SoundSwitch").IsOn, Switch("MusicSwitch").IsOn));
        Assert.False(restarted.Audio.AnythingSounded);
    }

    [Fact]
    public void Resetting_with_confirmation_forgets_the_progress()
    {
        var prefs = new PreferenceStore();
        using var game = TitleGame(prefs);
        // The progress has to be above 1 first, or the 1 expected after the reset would prove
        // nothing.
        LevelController.SetUnlockLevel(1, 9);
        game.Click("OptionsButton");
        game.Play(0.5);

        game.Click("ResetButton");
        game.Play(0.5);
        game.Click("ResetGameConfirmDialog/YesButton");

        Assert.Equal(1, LevelController.GetUnlockLevel(1));
    }

    [Fact]
    public void Escape_on_the_title_asks_before_quitting_and_a_second_escape_only_closes_the_question()
    {
        using var game = TitleGame(new PreferenceStore());

        game.Press(Key.Escape);
        // Checked with no time played in between: the question counts as showing as soon as the
        // key press is handled.
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.QuitGame));
        game.Play(0.5);
        game.Press(Key.Escape);
        game.Play(0.5);

        Assert.False(DialogController.instance.IsDialogShowing());
        Assert.False(App.WantsToQuit);
    }

    [Theory]
    [InlineData("HowToPlayButton", "HelpDialog")]
    [InlineData("ThanksButton", "AcknowledgementDialog")]
    [InlineData("ResetButton", "ResetGameConfirmDialog")]
    public void Escape_closes_the_top_dialog_of_the_options_first_and_asks_to_quit_only_when_none_is_open(string opener, string dialog)
    {
        using var game = TitleGame(new PreferenceStore());
        LevelController.SetUnlockLevel(1, 9);
        game.Click("OptionsButton");
        game.Play(0.5);
        game.Click(opener);
        game.Play(0.5);
        Assert.True(Panel(dialog).isVisible);

        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.False(Panel(dialog).isVisible);
        Assert.True(IsOptionsOpen);
        // The Escape that closed the panel must not also have raised the question about quitting.
        Assert.False(DialogController.instance!.IsDialogShowing());

        game.Press(Key.Escape);
        game.Play(0.5);
        Assert.False(IsOptionsOpen);
        Assert.False(DialogController.instance.IsDialogShowing());

        game.Press(Key.Escape);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.QuitGame));
        // Closing the reset question with Escape must not count as a yes, so the progress set at
        // the start is still there.
        Assert.Equal(9, LevelController.GetUnlockLevel(1));
    }

    static Toggle Switch(string name) => TestGame.Object(name).Get<Toggle>();

    static ConfirmDialog Panel(string name) => Stage.Find(name)!.Get<ConfirmDialog>();

    /// <summary>
    /// Read from the name of the animator's state, so renaming that state breaks these checks.
    /// </summary>
    static bool IsOptionsOpen => Stage.Find("OptionsDialog")!.Get<Animator>().State == "Show";

    static TestGame TitleGame(PreferenceStore prefs)
    {
        var game = TestGame.Launch("TitleScene", new Setup { Prefs = prefs });
        game.PlayUntilShown("TitleScene");
        return game;
    }
}
