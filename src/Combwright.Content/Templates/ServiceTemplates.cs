/*
 * Builds two object trees in code from the Ui pieces: an overlay that asks for a rating, and a
 * friend's round picture. Each method makes its component or image first, since the same instance
 * is then wired into the tree at more than one place. Nothing is shared between calls, so each
 * call returns a fresh tree.
 */
namespace Combwright.Content.Templates;

/// <summary>The pop-ups of the rating prompt, the promotions and the friends.</summary>
public static partial class ServiceTemplates
{
    const int StarCount = 5;
    const float StarSize = 54;
    const float AvatarLift = 112;
    /// <summary>
    /// Negative, so the ring reaches 5 units beyond the picture on each side.
    /// </summary>
    const float RingMargin = -5;
    const int AvatarSize = Game.Services.Social.FriendAvatar.AvatarSize;

    /// <summary>Asks for a rating: five stars, a plea and three answers.</summary>
    public static SceneObject RatePrompt()
    {
        // The buttons' handlers are bound to this instance, so the overlay below must carry the
        // same one.
        var controller = new RateDialogController();
        // Five stars 54 wide with four gaps of 10 make a row of 310, within a card's 450.
        var stars = Ui.Row("Stars", 10, [.. Enumerable.Range(0, StarCount).Select(_ => Ui.Picture("Star", Icons.Star, StarSize, Palette.Accent))]);
        var panel = Ui.Card(
            RateDialogController.PanelName,
            stars,
            Ui.Heading("Title", "Enjoying Combwright?"),
            Ui.Paragraph("Message", "If the puzzles make you smile, a rating in the store helps others find them.", 84),
            Ui.PrimaryButton("RateButton", "Rate now", controller.OnRateYesButton),
            Ui.QuietButton("LaterButton", "Later", controller.OnRateLaterButton),
            Ui.SmallButton("NeverButton", "No, thanks", controller.OnRateDontAskAgainButton));
        return Ui.Overlay(RateDialogController.TemplateName, DrawOrder.Dialog).With(controller).Holding(
            Ui.Scrim(RateDialogController.BackdropName).With(Animations.RunningScrim()),
            panel.With(new FadeGroup(), Animations.OnOffPanel(), new RateDialog()));
    }

    /// <summary>A friend's round picture, which stands above the point where it is put.</summary>
    public static SceneObject FriendAvatar()
    {
        // Drawn by the child and also held as the component's photo, so a change made through
        // either shows.
        var picture = new Image(Shapes.Pill) { Color = Palette.Quiet };
        return new SceneObject("Avatar", new FriendAvatar { photo = picture }).Holding(
            new SceneObject("Picture", picture).Sized(AvatarSize, AvatarSize).At(0, AvatarLift).Holding(
                Ui.Panel("Ring", Shapes.PillRing, Palette.Text).Stretched(RingMargin, RingMargin, RingMargin, RingMargin)));
    }
}
