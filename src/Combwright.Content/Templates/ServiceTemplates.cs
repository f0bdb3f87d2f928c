namespace Combwright.Content.Templates;

/// <summary>The pop-ups of the rating prompt, the promotions and the friends.</summary>
public static partial class ServiceTemplates
{
    const int StarCount = 5;
    const float StarSize = 54;

    /// <summary>Asks for a rating: five stars, a plea and three answers.</summary>
    public static SceneObject RatePrompt()
    {
        var controller = new RateDialogController();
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
}
