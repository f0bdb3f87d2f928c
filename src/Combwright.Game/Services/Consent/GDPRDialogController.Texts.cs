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
            shows = ApplyTexts(reply.Body);
        }
        catch (Exception e)
        {
            // The texts set before the failure stay; the rest keep the template's.
            Log.Warning("GDPRDialogController::GetText the texts could not be read: " + e.Message);
            shows = true;
        }

        // A player who asked for the choices sees them; the document only keeps the dialog from coming by itself.
        if (shows || showFromOption)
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
    bool ApplyTexts(byte[] body)
    {
        var texts = ConsentTexts.Read(body, "titleText", "text1", "text2", "yesText", "noText", "enableCheck");
        (titleText, text1, text2) = (texts["titleText"], texts["text1"], texts["text2"]);
        (yesText, noText) = (texts["yesText"], texts["noText"]);
        Log.Info($"titleText={titleText} text1={text1} text2={text2}");
        titleText = SetText(gdprDialog1, "TitleText", titleText);
        text1 = SetText(gdprDialog1, "Text", text1);
        yesText = SetText(gdprDialog1, "YesButton/Text", yesText);
        noText = SetText(gdprDialog1, "NoButton/Text", noText);
        text2 = SetText(gdprDialog2, "Text", text2);
        EvenAnswers();
        return texts.Find("enableCheck") is null or "yes";
    }

    // The two answers weigh the same: where one caption has to be set smaller to fit its button, so is the other.
    void EvenAnswers()
    {
        var (yes, no) = (Find(gdprDialog1, "YesButton/Text"), Find(gdprDialog1, "NoButton/Text"));
        var size = Math.Min(yes.ShownSize, no.ShownSize);
        (yes.FontSize, no.FontSize) = (size, size);
    }

    /// <summary>Shows a text of the document in place of the template's, and answers with the text shown.</summary>
    /// <remarks>An empty text would leave a blank title or a button without a word, so the template's own stays.</remarks>
    static string SetText(GDPRDialog? panel, string path, string text)
    {
        var label = Find(panel, path);
        if (text.Length > 0)
            label.Text = text;

        return label.Text;
    }

    static Label Find(GDPRDialog? panel, string path) =>
        panel?.Owner.Child(path)?.Find<Label>() ?? throw new KeyNotFoundException($"The panel has no \"{path}\".");
}
