namespace Combwright.Content.Templates;

/// <summary>The objects that carry the ads through every scene. The first scene places them; each keeps itself after that.</summary>
public static class AdTemplates
{
    /// <summary>The ad controller with its wait overlay, the dispatcher, the listeners, the older ad layers' stand-ins and the cover.</summary>
    public static IEnumerable<SceneObject> Persistent() =>
    [
        new SceneObject("AdMobController", new AdMobController()).Holding(WaitOverlay()),
        new SceneObject("AdMobListener", new AdMobListener()),
        new SceneObject("InterstitialAdListener", new InterstitialAdListener()),
        new SceneObject("AdOrientationListener", new AdOrientationListener()),
        new SceneObject("AdsController", new AdsController()),
        new SceneObject("AdmobController", new AdmobController()),
        SplashScreen(),
    ];

    /// <summary>The please-wait card that may come before an interstitial, with a way out that appears after a while.</summary>
    public static SceneObject WaitOverlay()
    {
        var overlay = new InterstitialWaitCanvas();
        var message = Ui.Text("Message", "", 36).Sized(Ui.RowWidth, 50);
        var wait = Ui.Text("WaitMessage", "Please wait", 30, Palette.SoftText).Sized(Ui.RowWidth, 44);
        var close = Ui.CloseButton(overlay.OnCloseButtonClicked);
        var card = Ui.Card("Card", message, Ui.Picture("Emblem", Emblems.AppIcon, 120), wait).Holding(close);

        // The dimming goes with the card, so that a hidden overlay neither darkens the screen nor stops the pointer.
        var panel = new SceneObject("Panel").Stretched().Holding(Ui.Scrim().With(new KeyShield()), card);
        (overlay.messageTextField, overlay.waitMessageTextField) = (message.Get<Label>(), wait.Get<Label>());
        (overlay.panel, overlay.closeButton) = (panel, close);
        return Ui.Overlay("InterstitialWaitCanvas", DrawOrder.Notice).With(overlay).Holding(panel);
    }

    static SceneObject SplashScreen()
    {
        var cover = Ui.Overlay("Cover", DrawOrder.FullScreenAd).Holding(
            Ui.Panel("Sky", Shapes.Sky, Color.White).Stretched(),
            Ui.Picture("Emblem", Emblems.Title, 360));
        return new SceneObject("DVSplashScreen", new DVSplashScreen { screen = cover }).Holding(cover);
    }
}
