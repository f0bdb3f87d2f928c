/*
 * Checks what a win stores and when, including wins that are interrupted while the finished board
 * still plays its sweep. Solve places the pieces and PlayUntilWon waits for the completion; tests
 * that interrupt leave the second call out and act in between. Results are read from the level
 * controllers, the stored level data and, in one test, the file on disk.
 */
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Puzzle;

public sealed class CompletionTests
{
    [Theory]
    [InlineData(3, 5)]
    [InlineData(5, 6)]
    public void A_win_stores_the_placement_and_unlocks_only_past_the_furthest_level(int level, int unlockedAfter)
    {
        // World 1 starts with level 5 as its furthest. Winning level 3 leaves that at 5, and
        // winning level 5 moves it to 6.
        using var game = TestGame.Launch("Main", new Setup { BeforeFirstScene = () => LevelController.SetUnlockLevel(1, 5) });
        game.OpenLevel(1, level);

        game.Solve();
        game.PlayUntilWon();

        Assert.Equal(unlockedAfter, LevelController.GetUnlockLevel(1));
        var stored = LevelPrefs.FromJson(HXUtils.GetLevelData(1, level)).piecesPrefs;
        // Redundant pieces have no entry in the stored placement, so they are left out before the
        // lists are compared in order.
        var placed = TileRegion.instance.pieces.Where(piece => !piece.isRedundant).ToList();
        Assert.Equal(placed.Select(piece => (piece.id, piece.center.ToString())), stored.Select(entry => (entry.id, entry.boardPosition)));
        Assert.Equal(1, LevelManager.GetNumberOfWins(1, level));
    }

    [Fact]
    public void A_win_is_on_the_disk_as_soon_as_the_last_piece_lands_and_a_game_killed_then_keeps_it()
    {
        using var played = new TempFolder();
        using var restarted = new TempFolder();
        using (var prefs = PreferenceStore.Open(played.Path))
        using (var game = TestGame.Launch("Main", new Setup { Prefs = prefs }))
        {
            game.OpenLevel(1, 1);
            game.Solve();
            // A single frame after the last piece lands is far short of the completion dialog, so
            // the win must already have been handed to the store.
            game.Step();

            // What the disk holds once the saves begun so far are written is all that a kill leaves.
            prefs.WaitUntilWritten();
            var saved = played["save/prefs.json"];
            Assert.Contains("unlocked_level_world_1", File.ReadAllText(saved));
            Directory.CreateDirectory(restarted["save"]);
            // The copy is made while the game and its store are still open, so nothing written on
            // disposal can help the second game.
            File.Copy(saved, restarted["save/prefs.json"]);
        }

        using var store = PreferenceStore.Open(restarted.Path);
        using var again = TestGame.Launch("TitleScene", new Setup { Prefs = store });
        Assert.Equal((2, 1), (LevelController.GetUnlockLevel(1), LevelManager.GetNumberOfWins(1, 1)));
    }

    [Fact]
    public void A_player_who_leaves_for_the_levels_while_the_board_sweeps_keeps_the_win()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 1);
        game.Solve();

        // The pause is opened straight after the last piece, without waiting for the win to be
        // shown.
        game.Press(Key.Escape);
        game.PlayUntil(() => DialogController.instance!.IsDialogShowing(DialogType.Pause));
        game.Click("LevelsButton");
        game.PlayUntilShown("SelectLevel");

        Assert.Equal((2, 1), (LevelController.GetUnlockLevel(1), LevelManager.GetNumberOfWins(1, 1)));
    }

    [Fact]
    public void A_board_filled_while_its_last_piece_still_glides_in_is_won_once_with_every_piece()
    {
        using var game = TestGame.AtLevel("0,0|0,1|1,0|1,1|", "0,0-0,1-0,0|1,0-1,1-3,0|");
        // Without settling, the call returns while the piece is still gliding, which the rest of
        // the test depends on.
        game.Drag(piece: 0, to: (0, 0), settle: false);

        // The second piece is dropped onto the last free slots before the first has come to rest.
        var last = game.Piece(1);
        var from = TestGame.PixelOf(last.tiles[0].Owner);
        game.Press(from);
        // The pointer moves by the distance in pixels between the lifted piece's place, its start
        // plus upDelta, and the target slot. Adding that to the press point keeps the grip on the
        // tile.
        game.MoveTo(from + TestGame.PixelOfSlot((1, 0)) - Camera.Main.WorldToScreen(last.beginPosition + last.upDelta));
        game.Release();
        // Confirms that the first piece is still moving when the second is dropped; otherwise the
        // test would prove nothing.
        Assert.Equal(Piece.Status.OnTween, game.Piece(0).status);
        game.PlayUntilWon();
        // The extra seconds give a second win, if one were triggered, time to be counted.
        game.Play(3);

        Assert.Equal(1, LevelManager.GetNumberOfWins(1, 1));
        Assert.Equal([0, 1], LevelPrefs.FromJson(HXUtils.GetLevelData(1, 1)).piecesPrefs.Select(entry => entry.id));
    }

    [Fact]
    public void A_replay_chosen_while_the_board_sweeps_keeps_the_win_and_leaves_the_level_open_to_play()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 1);
        game.Solve();
        // Play is already locked here, so the replay below falls within the sweep.
        Assert.False(GameState.canPlay);

        game.Click("PauseButton");
        game.PlayUntil(() => DialogController.instance!.IsDialogShowing(DialogType.Pause));
        game.Play(0.3);
        game.Click("ReplayButton");
        // Long enough for a completion left over from the interrupted sweep to show its dialog or
        // lock the board again.
        game.Play(4);

        Assert.False(DialogController.instance!.IsDialogShowing());
        Assert.True(GameState.canPlay);
        Assert.Equal(2, LevelController.GetUnlockLevel(1));
        Assert.All(TileRegion.instance.pieces, piece => Assert.Equal(Piece.Status.OnBottom, piece.status));
    }

    [Fact]
    public void Next_after_a_worlds_last_level_goes_to_the_title_and_keeps_the_chosen_level()
    {
        using var game = TestGame.Launch("Main");
        // The world has no level after this one, so there is nothing to advance to and the chosen
        // level must stay.
        game.OpenLevel(1, Const.MAX_LEVEL);
        game.Solve();
        game.PlayUntilWon();

        game.Click("NextButton");
        game.PlayUntilShown("TitleScene");

        Assert.Equal(Const.MAX_LEVEL, GameState.chosenLevel);
    }
}
