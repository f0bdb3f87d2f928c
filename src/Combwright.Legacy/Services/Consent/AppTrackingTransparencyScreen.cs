/*
 * Fetches the wording of a tracking explainer and then shows its panel. The panel is hidden in
 * OnCreate, and OnFirstFrame starts GetText if the tracking status is still undetermined. GetText
 * waits, requests the texts, copies them to the static fields and the labels, and calls Show
 * whether or not that worked. A failed download therefore delays the panel but does not suppress
 * it.
 */
namespace Combwright.Legacy.Services.Consent;

/// <summary>Explains the system's tracking question before it is asked; its texts come from the maker's web endpoint.</summary>
public sealed class AppTrackingTransparencyScreen : Component
{
    static readonly TimeSpan TextsTimeout = TimeSpan.FromSeconds(2);
    const float SendDelaySeconds = 1;

    /// <summary>
    /// Static, so the texts last read stay available after the component is gone; all four are
    /// empty until a read succeeds.
    /// </summary>
    public static string titleText = "";
    public static string messageText = "";
    public static string nextButtonText = "";
    public static string secondaryText = "";

    public string url = ConsentWeb.Endpoint + "/gdpr/att.xml";
    public Label? titleTextField;
    public Label? messageTextField;
    public Label? nextButtonTextField;
    public Label? secondaryTextField;
    /// <summary>
    /// A second set of labels that receives the same four texts as the first; any of them may be
    /// left null.
    /// </summary>
    public Label? titleTextFieldH;
    public Label? messageTextFieldH;
    public Label? nextButtonTextFieldH;
    public Label? secondaryTextFieldH;
    public SceneObject? panel;

    Action? trackingRequestSent;

    /// <summary>The player was shown the system's question; this platform has none to show, so it never comes here.</summary>
    public event Action? sentTrackingAuthorizationRequest
    {
        add => trackingRequestSent += value;
        remove => trackingRequestSent -= value;
    }

    public void Show() => panel?.Active = true;

    public void RequestAuthorizationTracking() => Log.Warning("AppTrackingTransparencyScreen: this platform has no tracking question to ask");

    public void AuthorizationTrackingReceived(int status) => Log.Info(string.Format("Tracking status received: {0}", status));

    protected override void OnCreate()
    {
        Log.Info("AppTrackingTransparencyScreen::OnCreate");
        panel?.Active = false;
    }

    protected override void OnFirstFrame()
    {
        // With the status already determined no request is made, and the panel stays hidden unless
        // Show is called from elsewhere.
        if (!Util.HasTrackingBeenDetermined())
            StartRoutine(GetText);
    }

    IEnumerable<Wait> GetText()
    {
        Log.Info("AppTrackingTransparencyScreen::GetText");
        yield return Wait.Seconds(SendDelaySeconds);
        var request = App.Web.Get(url, TextsTimeout, ConsentWeb.Headers);
        // The waits stand outside the try block because C# does not allow yield return inside a
        // try that has a catch.
        yield return Wait.For(request);

        if (request.Result.Error is { } error)
        {
            Log.Warning("AppTrackingTransparencyScreen::GetText " + error);
            // The labels keep the text they already had.
            Show();
            yield break;
        }

        try
        {
            // A failure here is logged and the routine still goes on to Show. Labels are filled
            // last, so an answer that cannot be read leaves them untouched.
            var texts = ConsentTexts.Read(request.Result.Body, "titleText", "messageText", "nextButtonText", "secondaryText");
            (titleText, messageText) = (texts["titleText"], texts["messageText"]);
            (nextButtonText, secondaryText) = (texts["nextButtonText"], texts["secondaryText"]);
            Log.Info($"titleText={titleText} messageText={messageText} nextButtonText={nextButtonText} secondaryText={secondaryText}");
            SetAll(titleText, titleTextField, titleTextFieldH);
            SetAll(messageText, messageTextField, messageTextFieldH);
            SetAll(nextButtonText, nextButtonTextField, nextButtonTextFieldH);
            SetAll(secondaryText, secondaryTextField, secondaryTextFieldH);
        }
        catch (Exception e)
        {
            Log.Warning("AppTrackingTransparencyScreen::GetText() EXCEPTION " + e.Message);
        }

        Show();
    }

    // An empty text leaves the template's own in place, as in the consent dialog.
    static void SetAll(string text, params Label?[] fields)
    {
        // An empty text loops over an empty list, so no label is changed; otherwise null labels
        // are skipped.
        foreach (var field in text.Length > 0 ? fields : [])
            field?.Text = text;
    }
}
