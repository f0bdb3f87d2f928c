namespace Combwright.Game.Services.Consent;

// The older path's texts, which come from the maker's web endpoint and stand in for the template's own.
public sealed partial class GDPRDialogController
{
    static readonly TimeSpan TextsTimeout = TimeSpan.FromSeconds(1);

    IEnumerable<Wait> GetText()
    {
        var request = App.Web.Get(url, TextsTimeout, ConsentWeb.Headers);
        yield return Wait.For(request);

        var reply = request.Result;
        if (reply.Error is { } error)
        {
            Log.Warning("GDPRDialogController::GetText " + error);
            CheckIfShouldAutoShowDialog();
            yield break;
        }

        bool shows;
        try
        {
            shows = ApplyTexts(reply.Text);
        }
        catch (Exception e)
        {
            // The texts set before the failure stay; the rest keep the template's.
            Log.Warning("GDPRDialogController::GetText the texts could not be read: " + e.Message);
            shows = true;
        }

        if (shows)
        {
            CheckIfShouldAutoShowDialog();
        }
        else
        {
            // The document switches the dialog off; the choice is still settled and announced, so nobody waits for it.
            BroadcastChoice();
            InitiateSelfDestruct();
        }
    }

    /// <summary>Puts the document's texts into the panels; false when the document switches the dialog off.</summary>
    bool ApplyTexts(string text)
    {
        var document = ConsentWeb.Parse(text);
        (titleText, text1, text2) = (ConsentWeb.First(document, "titleText"), ConsentWeb.First(document, "text1"), ConsentWeb.First(document, "text2"));
        (yesText, noText) = (ConsentWeb.First(document, "yesText"), ConsentWeb.First(document, "noText"));
        Log.Info($"titleText={titleText} text1={text1} text2={text2}");
        SetText(gdprDialog1, "TitleText", titleText);
        SetText(gdprDialog1, "Text", text1);
        SetText(gdprDialog1, "YesButton/Text", yesText);
        SetText(gdprDialog1, "NoButton/Text", noText);
        SetText(gdprDialog2, "Text", text2);
        return document.GetElementsByTagName("enableCheck") is not { Count: > 0 } check || check[0]!.InnerText == "yes";
    }

    static void SetText(GDPRDialog? panel, string path, string text) =>
        (panel?.Owner.Child(path)?.Find<Label>() ?? throw new KeyNotFoundException($"The panel has no \"{path}\".")).Text = text;
}
