/*
 * Checks how dialogs share the screen when one is opened over, instead of or in spite of another.
 * Most tests start from PuzzleWithPause, which leaves an open pause dialog as the lower one, and
 * then close dialogs with the Escape key. Each opening or closing is followed by the time its
 * animation takes, because the state is checked once the dialogs have come to rest.
 */
using Combwright.Content.Templates;

namespace Combwright.Tests.Game.Puzzle;

public sealed class DialogTests
{
    static DialogController Dialogs => DialogController.instance!;

    /// <summary>
    /// Escape opens the pause on a small board, and the cast fails if any other dialog is on top.
    /// The caller owns the returned game and must dispose it.
    /// </summary>
    static TestGame PuzzleWithPause(out PauseDialog pause)
    {
        var game = TestGame.AtLevel("0,0|0,1|", "0,0-0,1-0,0|");
        game.Press(Key.Escape);
        game.Play(Animations.PopInSeconds);
        pause = (PauseDialog)Dialogs.current!;
        return game;
    }

    [Fact]
    public void A_dialog_stacked_over_the_pause_hands_the_screen_back_and_the_last_close_is_told_once()
    {
        using var game = PuzzleWithPause(out var pause);
        var closedNotices = 0;
        Dialogs.onDialogsClosed += () => closedNotices++;

        // Stacking switches the lower dialog's object off until it is on top again. The missing
        // title must give an empty label.
        var question = Dialogs.ShowYesNoDialog(null, "Sure?", null, null, DialogShow.STACK);
        game.Play(Animations.PopInSeconds);
        Assert.False(pause.Owner.Active);
        Assert.Equal("", question.title!.Get<Label>().Text);

        game.Press(Key.Escape);
        // The time covers both animations: the question going out, then the pause coming back in.
        game.Play(Animations.PopOutSeconds + Animations.PopInSeconds);
        Assert.Same(pause, Dialogs.current);
        Assert.True(pause.IsShowing());

        game.Press(Key.Escape);
        game.Play(Animations.PopOutSeconds + 0.1);
        Assert.False(Dialogs.IsDialogShowing());
        Assert.Empty(Dialogs.dialogs);
        // Closing the question gave no notice because the pause was still there; only the close
        // that emptied the stack counts.
        Assert.Equal(1, closedNotices);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pause_offers_developers_alone_a_skip_to_the_next_level(bool developer)
    {
        // The mode is set before the first scene and for both cases, so a value left by another
        // test cannot decide the result.
        using var game = TestGame.Launch("Main", new Setup { BeforeFirstScene = () => CUtils.CHEAT_MODE = developer });
        game.OpenLevel(1, 1);

        game.Press(Key.Escape);
        game.Play(Animations.PopInSeconds);
        var skip = ((PauseDialog)Dialogs.current!).cheatToNextLevelButton!;

        Assert.Equal(developer, skip.IsActiveInScene);
        if (!developer)
            return;
        game.Click(skip);
        // Waits for the new level to be chosen, its board to be ready and play to be open, as the
        // choice alone does not show that the level can be played.
        game.PlayUntil(() => GameState.chosenLevel == 2 && Stage.SceneName == "Main" && TileRegion.instance is { isReady: true }
            && GameState.canPlay);
    }

    [Fact]
    public void A_request_that_must_not_show_over_another_leaves_the_open_dialog_alone()
    {
        using var game = PuzzleWithPause(out var pause);

        Dialogs.ShowDialog(DialogType.WatchRewardAd, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
        game.Step();

        Assert.Same(pause, Dialogs.current);
        Assert.Single(Dialogs.dialogs);
        // The refused dialog must not exist at all, rather than be created and hidden.
        Assert.Empty(Stage.FindAll<RewardAdDialog>());
    }

    [Fact]
    public void A_replaced_dialog_never_comes_back_and_a_lower_dialog_gets_the_screen_again()
    {
        using var game = PuzzleWithPause(out var pause);
        // Unlike a stacked dialog, one shown over the current leaves the pause active beneath it.
        var over = Dialogs.ShowOkDialog("Over", "", null, DialogShow.OVER_CURRENT);
        game.Play(Animations.PopInSeconds);
        Assert.True(pause.Owner.Active);

        // Takes the place of the upper dialog, which is destroyed, and leaves the pause below in
        // the stack. Closing the replacement therefore leads straight back to the pause.
        Dialogs.ShowDialog(DialogType.Complete, DialogShow.REPLACE_CURRENT);
        game.Play(Animations.PopOutSeconds + Animations.PopInSeconds);
        Assert.False(over.IsAlive);

        game.Press(Key.Escape);
        game.Play(Animations.PopOutSeconds + Animations.PopInSeconds);
        Assert.Same(pause, Dialogs.current);
        Assert.True(pause.IsShowing());
        Assert.Single(Dialogs.dialogs);
    }
}
