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
        Toast.ShowMessage("A longer second message", 1);
        game.Step();

        Assert.Equal("Saved", Shown);
        var narrow = Toast.backgroundTransform!.Transform.SizeDelta.X;
        Assert.Equal(Toast.messageTransform!.Get<Label>().PreferredWidth + 30, narrow, 3);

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
}
