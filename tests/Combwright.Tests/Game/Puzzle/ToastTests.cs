/*
 * Checks that toast messages queue up with a background sized to each text, and that a failing
 * save is announced only once. Both tests launch the title scene and read the toast through its
 * static instance while time is played.
 */
using Combwright.Tests.Support;

namespace Combwright.Tests.Game.Puzzle;

public sealed class ToastTests
{
    static Toast Toast => Toast.instance!;

    static string Shown => Toast.messageTransform!.Get<Label>().Text;

    [Fact]
    public void Two_messages_at_once_show_one_after_the_other_each_on_a_background_that_fits_it()
    {
        using var game = TestGame.Launch("TitleScene");
        Toast.ShowMessage("Saved", 1);
        // Sent before any frame has run, so the second message must wait for the first.
        Toast.ShowMessage("A longer second message", 1);
        game.Step();

        Assert.Equal("Saved", Shown);
        var narrow = Toast.backgroundTransform!.Transform.SizeDelta.X;
        Assert.Equal(Toast.messageTransform!.Get<Label>().PreferredWidth + 30, narrow, 3);

        // Each message holds for about two seconds: the first is still up at 1.5, the second has
        // replaced it at 2.1, and nothing is left at 4.2.
        game.Play(1.5);
        Assert.Equal("Saved", Shown);
        Assert.True(Toast.isShowing);

        game.Play(0.6);
        Assert.Equal("A longer second message", Shown);
        Assert.True(Toast.backgroundTransform.Transform.SizeDelta.X > narrow);

        game.Play(2.1);
        Assert.False(Toast.isShowing);
        Assert.All(Toast.Owner.Children, child => Assert.False(child.Active));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_to_the_player_once_a_run()
    {
        using var folder = new TempFolder();
        // A plain file takes the name "save" in the store's folder, which leaves the store unable
        // to write.
        File.WriteAllText(folder["save"], "in the way");
        using var prefs = PreferenceStore.Open(folder.Path);
        using var game = TestGame.Launch("TitleScene", new Setup { Prefs = prefs });

        game.PlayUntil(() => Toast.isShowing && Shown == SaveNotice.Unsaved);
        // Long enough for the first notice to go before the watch for another begins.
        game.Play(8);
        game.Click("PlayButton");
        var shownAgain = false;
        game.PlayUntil(() =>
        {
            // Collected on every check, so a notice that comes and goes before the end is still
            // caught.
            shownAgain |= Toast.isShowing;
            return Stage.SceneName == "SelectWorld" && Clock.SceneTime > 8;
        }, 20);

        Assert.False(shownAgain);
        Assert.True(prefs.CannotSave);
    }
}
