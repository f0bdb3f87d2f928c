/*
 * Plays the Main scene through pauses, a replay and wins, and checks the move counts, the dialogs
 * and where the pieces end up. Each test first brings the level to a playable state, then acts
 * through clicks, drags and keys, playing short stretches of time so that dialogs can open or
 * close before they are checked.
 */
namespace Combwright.Tests.Game.Puzzle;

public sealed class SessionTests
{
    [Fact]
    public void Moves_count_each_start_and_snap_but_not_a_replay()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 2);
        // Opening the level is the first move and the snap below the second. The replay then
        // leaves the moves at 2, while the games played rise to 2.
        Assert.Equal(1, HXUtils.GetNumMoves(1, 2));

        game.Drag(piece: 0, to: game.Piece(0).center);
        Assert.Equal(2, HXUtils.GetNumMoves(1, 2));

        game.Click("PauseButton");
        game.Play(0.4);
        game.Click("ReplayButton");
        game.PlayUntil(() => GameState.canPlay);
        game.Play(0.4);

        Assert.Equal(2, HXUtils.GetNumMoves(1, 2));
        Assert.Equal(2, LevelManager.GetNumberOfGamesPlayed(1, 2));
        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
    }

    [Fact]
    public void Escape_closes_the_completion_dialog_alone_and_the_next_one_pauses()
    {
        using var game = TestGame.Launch("Main");
        Assert.Equal((1, 1), (MainController.instance!.world, MainController.instance.level));
        // Both conditions are awaited, so that no input is sent while the veil still covers the
        // scene.
        game.PlayUntil(() => GameState.canPlay && !TestGame.IsVeiled);
        game.Solve();
        game.PlayUntilWon();
        game.Play(0.4);

        game.Press(Key.Escape);
        game.Play(0.4);
        Assert.False(DialogController.instance!.IsDialogShowing());

        game.Press(Key.Escape);
        Assert.True(DialogController.instance.IsDialogShowing(DialogType.Pause));
    }

    [Fact]
    public void A_won_board_whose_dialog_Escape_put_away_brings_it_back_on_a_tap_or_the_confirm_key_and_goes_on()
    {
        using var game = TestGame.Launch("Main");
        game.PlayUntil(() => GameState.canPlay && !TestGame.IsVeiled);
        game.Solve();
        game.PlayUntilWon();
        game.Play(0.4);

        // Both ways are tried on the same won board. Each round needs the dialog open when it
        // starts, and leaves it open for the next round or for the confirm key after the loop.
        foreach (var comeBack in new Action[] { () => game.Click(TestGame.PixelOfSlot(game.Piece(0).center)), () => game.Press(Key.Return) })
        {
            game.Press(Key.Escape);
            game.Play(0.4);
            Assert.False(DialogController.instance!.IsDialogShowing());

            comeBack();
            game.Play(0.4);
            Assert.True(DialogController.instance.IsDialogShowing(DialogType.Complete));
        }

        // With the dialog open the same key goes on to the next level, from 1 to 2.
        game.Press(Key.Return);
        game.PlayUntilShown("Main");
        Assert.Equal(2, GameState.chosenLevel);
    }

    [Fact]
    public void A_piece_carried_when_Escape_pauses_goes_back_to_the_tray_and_the_release_behind_the_pause_places_nothing()
    {
        using var game = TestGame.Launch("Main");
        game.PlayUntil(() => GameState.canPlay && !TestGame.IsVeiled);
        var piece = game.Piece(0);
        var from = TestGame.PixelOf(piece.tiles[0].Owner);
        game.Press(from);
        // The target allows for the piece's rise above the finger, so a release there would lay
        // the piece in its slot if the pause let it through.
        var target = from + TestGame.PixelOfSlot(piece.center) - Camera.Main.WorldToScreen(piece.beginPosition + piece.upDelta);
        game.MoveTo(Vector2.Lerp(from, target, 0.5f));

        game.Press(Key.Escape);
        Assert.True(DialogController.instance!.IsDialogShowing(DialogType.Pause));
        // The finger is still down behind the pause, so this move and the release are what could
        // wrongly place the piece.
        game.MoveTo(target);
        game.Release();
        game.Play(0.5);

        Assert.Equal(Piece.Status.OnBottom, piece.status);
        Assert.Empty(game.CoveredSlots);
        // Checked separately, as a piece back in the tray could still leave the slots beneath it
        // lit.
        Assert.DoesNotContain(MonoUtils.instance.highlightsTransform.Children, highlight => highlight.Active);
    }
}
