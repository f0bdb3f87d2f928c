/*
 * Checks where the board, the tray and the header stand in windows of several sizes, and that
 * pieces can be laid with the pointer in each arrangement. The layout tests launch the Main scene,
 * bring the window into the state in question and end in AssertLaidOut, which turns scene
 * rectangles into window pixels through PixelRect and Around. Two further tests play a level piece
 * by piece until it is won, one aiming by the live scene and the other by the log lines that
 * ReadyLine parses. The board is reached through TileRegion.instance, so the scene must be running
 * before a helper is called.
 */
using System.Text.RegularExpressions;

namespace Combwright.Tests.Game.Puzzle;

public sealed partial class PuzzleLayoutTests
{
    // Smaller than this, a gem in the tray is hard to make out and to take.
    const float SmallestTrayGem = 36;

    [Theory]
    [InlineData(540, 960, false)]
    [InlineData(768, 1024, false)]
    [InlineData(1280, 720, true)]
    [InlineData(1920, 1080, true)]
    public void The_largest_level_fills_the_window_with_its_board_and_tray_apart_and_whole(int width, int height, bool sideBySide)
    {
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height) });
        game.OpenLevel(4, 60);

        AssertLaidOut(width, height, sideBySide);
    }

    [Fact]
    public void A_window_turned_wide_and_back_while_playing_rearranges_and_its_pieces_still_land()
    {
        using var game = TestGame.Launch("Main");
        game.OpenLevel(1, 10);

        game.Resize(1280, 720);
        game.Play(0.5);
        AssertLaidOut(1280, 720, sideBySide: true);
        game.Drag(0, game.Piece(0).center);
        Assert.Equal(Piece.Status.OnBoard, game.Piece(0).status);

        // Sent back, it takes the size of the tray's gems, which are larger beside the board than below it.
        game.Tap(0);
        Assert.Equal(Piece.Status.OnBottom, game.Piece(0).status);
        Assert.Equal(PixelRect(game.Piece(0).bottomBackground.Owner).Width, PixelRect(game.Piece(0).tiles[0].Owner).Width, 1f);

        game.Resize(540, 960);
        game.Play(0.5);
        AssertLaidOut(540, 960, sideBySide: false);
        // Piece 1 has lain in the tray through both turns of the window, so this shows that an
        // untouched piece is still taken and laid correctly.
        game.Drag(1, game.Piece(1).center);
        Assert.Equal(Piece.Status.OnBoard, game.Piece(1).status);
    }

    [Fact]
    public void A_window_turned_wide_while_the_board_appears_is_arranged_and_fitted_once_it_stands()
    {
        using var game = TestGame.Launch("Main");

        game.Resize(1920, 1080);
        // The resize has to fall within the board's appearance. Without this check the test could
        // pass on a board that already stood, and so miss its own case.
        Assert.True(TileRegion.instance.isAnimating);
        game.PlayUntil(() => GameState.canPlay);

        AssertLaidOut(1920, 1080, sideBySide: true);
    }

    /// <summary>
    /// The wide row leaves 80 px free on both sides (80 + 1120 = 1200 of 1280). The tall row leaves
    /// 80 px free at the top (880 of 960), as y grows upwards.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 80, 0, 1120, 720, true)]
    [InlineData(540, 960, 0, 0, 540, 880, false)]
    public void A_window_with_a_notch_keeps_the_board_tray_and_header_clear_of_it(int width, int height, int x, int y, int safeWidth, int safeHeight, bool sideBySide)
    {
        var safe = new Rect(x, y, safeWidth, safeHeight);
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height, SafeArea: safe) });
        game.OpenLevel(4, 60);

        AssertLaidOut(safe, sideBySide);
    }

    // A piece rises above the finger; beside the tray the board stands low, and its lowest row must still be reached with
    // the finger inside the window, as on a screen whose edge the pointer cannot pass.
    [Theory]
    [InlineData(1280, 720, 1, 19)]
    [InlineData(1920, 1080, 2, 1)]
    [InlineData(1920, 1080, 4, 60)]
    public void Every_piece_beside_the_tray_is_laid_with_the_finger_inside_the_window(int width, int height, int world, int level)
    {
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height) });
        game.OpenLevel(world, level);
        var window = new Rect(0, 0, width, height);

        // Redundant pieces are left in the tray, and the level must be won without them.
        foreach (var piece in TileRegion.instance.pieces.Where(piece => !piece.isRedundant))
        {
            var from = TestGame.PixelOf(piece.tiles[0].Owner);
            game.Press(from);
            // The finger moves by the distance from the risen piece to its slot, not to the slot
            // itself. If the piece has risen to y 300 and the slot is at y 500, the finger goes up
            // 200 from where it pressed.
            var target = from + TestGame.PixelOfSlot(piece.center) - Camera.Main.WorldToScreen(piece.beginPosition + piece.upDelta);
            Assert.True(window.Contains(target), $"{piece.Name} is laid with the finger at {target}, outside the {width}x{height} window.");
            game.MoveTo(Vector2.Lerp(from, target, 0.5f));
            game.MoveTo(target);
            game.Release();
            game.Play(0.4);
        }

        // A piece that missed its slot leaves the board unfilled, so the win proves that each of
        // the drags above landed.
        game.PlayUntilWon();
    }

    // The log says, in window pixels from the top, where to take each piece and where it rises to when taken; a player
    // robot outside the game aims by those figures alone.
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void A_level_played_by_the_logged_pixels_alone_is_won_in_every_arrangement(int width, int height)
    {
        using var game = TestGame.Launch("Main", new Setup { Size = new(width, height) });
        // Lines logged up to here are skipped, so that only those of the level opened next are
        // read.
        var logged = game.LogLines.Count;
        game.OpenLevel(1, 2);

        var ready = game.LogLines.Skip(logged).Select(line => ReadyLine().Match(line)).Where(match => match.Success).ToList();
        // The loop below plays just what was logged, so a piece without a line would never be
        // laid.
        Assert.Equal(TileRegion.instance.pieces.Count, ready.Count);
        foreach (var line in ready)
        {
            // The log counts y from the top and the pointer from the bottom: in a window 960 high,
            // a logged y of 200 becomes 760.
            Vector2 Pixel(string name) => new(int.Parse(line.Groups[name + "X"].Value), height - int.Parse(line.Groups[name + "Y"].Value));
            var (press, lifted, slot) = (Pixel("press"), Pixel("lifted"), Pixel("slot"));

            game.Press(press);
            // The piece is looked up only to compare its real rise with the logged one; the aim
            // stays with the logged figures.
            var piece = TileRegion.instance.pieces.Single(candidate => candidate.Name == line.Groups["piece"].Value);
            Assert.Equal(lifted, Camera.Main.WorldToScreen(piece.beginPosition + piece.upDelta), new PixelComparer());
            game.MoveTo(press + (slot - lifted) / 2);
            // With press at y 100, lifted at 180 and slot at 500, the finger ends at 100 + 500 -
            // 180 = 420, which brings the risen piece to 500.
            game.MoveTo(press + slot - lifted);
            game.Release();
            game.Play(0.4);
        }

        game.PlayUntilWon();
    }

    /// <summary>
    /// The test builds the group names from press, lifted or slot plus X or Y, so a group renamed
    /// here must be renamed there too. Coordinates are whole numbers and may be negative.
    /// </summary>
    [GeneratedRegex(@"TileRegion::Ready (?<piece>\S+) press=(?<pressX>-?\d+),(?<pressY>-?\d+) lifted=(?<liftedX>-?\d+),(?<liftedY>-?\d+) slot=(?<slotX>-?\d+),(?<slotY>-?\d+)")]
    private static partial Regex ReadyLine();

    // The log rounds to whole pixels.
    sealed class PixelComparer : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) <= 1;

        /// <summary>
        /// Points up to a pixel apart count as equal and equal values must share a hash, so one
        /// constant serves for all of them.
        /// </summary>
        public int GetHashCode(Vector2 pixel) => 0;
    }

    static void AssertLaidOut(int width, int height, bool sideBySide) => AssertLaidOut(new Rect(0, 0, width, height), sideBySide);

    static void AssertLaidOut(Rect window, bool sideBySide)
    {
        var board = Around(TileRegion.instance.slots.Values.Select(slot => PixelRect(slot.Owner)));
        var tray = PixelRect(TestGame.Object("Tray"));
        var header = PixelRect(TestGame.Object("Header"));

        // Checked in both directions: when the tray belongs below the board, its left edge must
        // lie left of the board's right edge.
        Assert.Equal(sideBySide, tray.X >= board.Max.X);
        // A part lies within the window if cutting it to the window changes nothing; a board
        // starting at x = -5 would be cut to 0 and differ.
        Assert.All([board, tray, header], part => Assert.Equal(part, part.Intersection(window)));
        Assert.False(board.Overlaps(tray), $"The board {board} reaches into the tray {tray}.");
        Assert.False(board.Overlaps(header), $"The board {board} reaches into the header {header}.");
        Assert.False(tray.Overlaps(header), $"The tray {tray} reaches into the header {header}.");
        // At least one piece must still be in the tray when this runs, as First throws when it
        // finds none.
        var trayGem = PixelRect(TileRegion.instance.pieces.First(piece => piece.status == Piece.Status.OnBottom).tiles[0].Owner);
        Assert.True(trayGem.Width >= SmallestTrayGem, $"A gem in the tray is {trayGem.Width} px across.");

        // The fit is up to date with the arrangement: fitting again moves nothing.
        TileRegion.instance.ScaleRegion(false);
        Assert.Equal(board, Around(TileRegion.instance.slots.Values.Select(slot => PixelRect(slot.Owner))));
    }

    /// <summary>
    /// The part must sit under a UiCanvas that has a camera. Two opposite corners of its world
    /// rectangle are projected with that camera, and the box between them is the result.
    /// </summary>
    static Rect PixelRect(SceneObject part)
    {
        var camera = part.FindAbove<UiCanvas>()!.Camera!;
        var world = part.Transform.WorldRect;
        return Rect.Between(camera.WorldToScreen(world.Min.WithZ()), camera.WorldToScreen(world.Max.WithZ()));
    }

    /// <summary>
    /// Grows one box over the parts: (0,0)-(10,10) and (20,5)-(30,15) give (0,0)-(30,15). Aggregate
    /// has no starting value here, so an empty sequence throws.
    /// </summary>
    static Rect Around(IEnumerable<Rect> parts) =>
        parts.Aggregate((a, b) => Rect.Between(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)));
}
