/*
 * Opens the daily gift dialog in a portrait and a landscape window, clicks its button and follows
 * the lid step by step while it is running, comparing its bounds with the heading's.
 */
namespace Combwright.Tests.Content.Templates;

public sealed class GiftDialogTests
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_lid_of_the_gift_rises_as_it_opens_and_keeps_clear_of_the_heading(int width, int height)
    {
        // The lid is seen to rise at least this far, so that a lid that stays shut does not pass for one kept clear.
        const float LeastRise = 40;
        using var game = TestGame.Launch("SelectWorld", new Setup { Size = new(width, height) });
        game.PlayUntil(() => DialogController.instance?.IsDialogShowing(DialogType.DailyGift) == true, seconds: 2);
        game.Play(0.6);
        var dialog = TestGame.Object(nameof(GiftDialog));
        var (heading, lid) = (dialog.Child("Card/Title")!.Get<Label>(), dialog.Child("Card/Stage/Before/Box/BoxLid")!.Get<Image>());
        var shut = lid.Bounds;

        game.Click("OpenButton");
        var highest = shut.Max.Y;
        while (lid.IsRunning)
        {
            var (text, top) = (heading.Bounds, lid.Bounds);
            // Y grows upwards, so the lid's top edge is Max.Y and the heading's lower edge is
            // Min.Y.
            Assert.True(top.Max.Y < text.Min.Y, $"The lid reaches up to {top.Max.Y}, over the heading, which begins at {text.Min.Y}.");
            highest = Math.Max(highest, top.Max.Y);
            game.Step();
        }

        // The least rise scales with the drawn size of the lid: 40 for one 110 high, 20 for one 55
        // high.
        Assert.True(highest - shut.Max.Y > LeastRise * shut.Height / 110, $"The lid rose only {highest - shut.Max.Y}.");
    }
}
