/*
 * Builds the page addresses from the consent endpoint and passes them, like the store address,
 * through OpenURL to the activity. Buttons choose a page by their name, while the consent dialog's
 * learn-more arrives as a broadcast message. The number that ends each page's query is static, so
 * all instances share it.
 */
using System.Globalization;

namespace Combwright.Game.Services.Consent;

/// <summary>Opens the privacy-policy, ads-information and rating pages, and answers the consent dialog's learn-more.</summary>
public sealed class PolicyLink : IButtonHandler, IOnGDPRLearnMoreClicked
{
    const int LowestRandomizer = 100;
    const int RandomizerEnd = 20000;
    const string RatedKey = "rate_dialog_player_has_rated";

    public static string urlToLoad = "";

    /// <summary>Drawn once a run, so that the pages are fetched afresh in each run but not within one.</summary>
    public static int cacheRandomizer;

    /// <summary>
    /// The identifier is escaped so that it cannot break the query; "a.b" with 1234 gives
    /// "?app=a.b&amp;r=1234".
    /// </summary>
    static string AppQuery => "?app=" + Uri.EscapeDataString(App.Content.Identifier) + "&r=" + cacheRandomizer.ToString(CultureInfo.InvariantCulture);

    public static void OpenLink()
    {
        Log.Info("PolicyLink :OpenLink");
        OpenURL(ConsentWeb.Endpoint + "/links/policy.html" + AppQuery);
    }

    public static void OpenGDPRLink()
    {
        Log.Info("PolicyLink :OpenGDPRLink");
        OpenURL(ConsentWeb.Endpoint + "/links/ads.html" + AppQuery);
    }

    public static void OpenRateLink()
    {
        Log.Info($"PolicyLink :OpenRateLink {App.Content.ProductName} {App.Content.Identifier}");
        // Recorded as the store page is asked for, whatever the player then does there.
        App.Prefs.SetString(RatedKey, "yes");
        OpenURL("market://details?id=" + App.Content.Identifier);
    }

    public static void OpenURL(string urlToOpen)
    {
        Log.Info("PolicyLink :OpenURL");
        urlToLoad = urlToOpen;
        App.Activity.OpenUrl(urlToOpen);
    }

    public static void CloseBrowser() => ScreenController.SetWebViewIsOpen(false);

    public override void HandleButtonClick(GenericButton button)
    {
        Log.Info("PolicyLink :::HandleButtonClick " + button.Name);
        // While the older consent dialog is up, these clicks are ignored; its learn-more still
        // works because it does not come through here.
        if (GDPRDialogController.isVisible)
            return;

        // Matches any part of the name, with case: "PrivacyButton" opens the policy,
        // "privacyButton" does not.
        if (button.Name.Contains("Privacy", StringComparison.Ordinal))
            OpenLink();

        if (button.Name.Contains("Rate", StringComparison.Ordinal))
            OpenRateLink();
    }

    /// <summary>
    /// The first flag brings the dialog up even when a choice is settled; the second makes it a
    /// review, which may be left unanswered.
    /// </summary>
    public void LaunchGDPRPromptDialog() => GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);

    public void NonStaticOpenGDPRLink() => OpenGDPRLink();

    public void NonStaticOpenPrivacyPolicyLink() => OpenLink();

    public void NonStaticOpenRateLink() => OpenRateLink();

    public void OnGDPRLearnMoreClicked()
    {
        Log.Info("PolicyLink::OnGDPRLearnMoreClicked");
        OpenGDPRLink();
    }

    public void onAndroidBackButtonPressed() => CloseBrowser();

    public void onBrowserFinishedLoadingWithError(string url, string error) { }

    protected override void OnFirstFrame()
    {
        // Zero means not drawn yet. The range starts at 100, so a drawn number is never taken for
        // that, and later instances keep it.
        if (cacheRandomizer == 0)
            cacheRandomizer = Dice.Range(LowestRandomizer, RandomizerEnd);
    }
}
