namespace Combwright.Content.Templates;

/// <summary>The consent canvases: the consent dialog with its two panels, and the no-internet notice.</summary>
public static class ConsentTemplates
{
    static readonly Vector2 ConsentReference = new(600, 800);

    /// <summary>The consent dialog, hidden until it decides to show its first panel.</summary>
    public static SceneObject Dialog()
    {
        var dialog = new GDPRDialogController();
        var first = Panel("GDPRDialog1", out var firstPanel,
            Ui.Heading("TitleText", "Your ads, your choice"),
            Ui.Paragraph("Text", "Combwright shows only its own house ads, and nothing about you leaves this computer. May ads be personalised?", 190),
            Ui.QuietButton("YesButton", "Yes, that's fine", () => dialog.OnGDPRYes()),
            Ui.QuietButton("NoButton", "No, thank you", () => dialog.OnGDPRNo()),
            Ui.SmallButton("LearnMoreButton", "Learn more", () => dialog.OnLearnMoreButtonClicked()));
        var second = Panel("GDPRDialog2", out var secondPanel,
            Ui.Heading("TitleText", "Not personalised"),
            Ui.Paragraph("Text", "Ads will not be personalised. You will still see our house ads now and then.", 190),
            Ui.PrimaryButton("AgreeButton", "Agree", () => dialog.OnGDPR2Agree()),
            Ui.QuietButton("BackButton", "Back", () => dialog.OnGDPR2Back()));
        (dialog.gdprDialog1, dialog.gdprDialog2) = (firstPanel, secondPanel);
        return new SceneObject(GDPRDialogController.TemplateName, new UiCanvas { Order = DrawOrder.Consent, ReferenceResolution = ConsentReference }, dialog)
            .Holding(BlackArea(), new SceneObject("GDPR").Holding(first, second));
    }

    /// <summary>The notice that the privacy options could not be reached.</summary>
    public static SceneObject NoInternet()
    {
        var overlay = new NoInternetErrorCanvasController();
        return new SceneObject(NoInternetErrorCanvasController.TemplateName, new UiCanvas { Order = DrawOrder.Notice, ReferenceResolution = ConsentReference }, overlay)
            .Holding(
                Ui.Scrim().With(new KeyShield()),
                Ui.Card("Card",
                    Ui.Heading("Heading", "No connection"),
                    Ui.Paragraph("Text", "The privacy options could not be reached just now. Please try again when you are online.", 150),
                    Ui.PrimaryButton("OkButton", "OK", () => overlay.SelfDestruct()).OnKey(Key.Escape)));
    }

    static SceneObject Panel(string name, out GDPRDialog panel, params SceneObject[] items)
    {
        var animator = Animations.OnOffPanel();
        panel = new GDPRDialog { animator = animator };
        return Ui.Card(name, items).With(new FadeGroup(), animator, panel);
    }

    static SceneObject BlackArea()
    {
        var backdrop = Ui.Scrim("BlackArea");
        return backdrop.With(Animations.RunningScrim(), new GDPRBlackArea(), new KeyShield());
    }
}
