/*
 * Settles the consent mode and makes it known. The older dialog's buttons put the answer in the
 * static gdprChoice: yes settles at once, while no opens a second panel and settles only when the
 * player agrees there. BroadcastChoice works out the final mode from that answer, the stored mode
 * and the platform's outcome, and Announce then stores and broadcasts it.
 */
namespace Combwright.Game.Services.Consent;

// Settling the choice, and the older dialog's buttons.
public sealed partial class GDPRDialogController
{
    /// <summary>Stores the consent mode, drops every ad made under the old one, and tells every object.</summary>
    public void BroadcastChoice()
    {
        var stored = GetGDPRInPlayerPrefs();
        Log.Info("GDPRDialogController::BroadcastChoice gdprChoiceInPlayerPrefs=" + stored);
        var choseBefore = stored is "pa" or "npa";
        if (IsPlatformPathWanted)
        {
            (gdprChoice, playerHasMadeChoice) = ("cmp", true);
            if (Manager.isConsentUpdateError && !choseBefore)
                gdprChoice = "cmperr";

            // Tested after the error, so a run with both ends as "cmpto". With "pa" or "npa"
            // stored before, neither applies and the mode becomes plain "cmp".
            if (cmpHasTimedOut && !choseBefore)
                gdprChoice = "cmpto";
        }
        else
        {
            // No button was pressed, so the stored mode carries over: "npa" stays "npa", while a
            // missing one reads as "-1" and becomes "auto" below.
            if (gdprChoice.Length == 0)
                gdprChoice = stored;

            if (gdprChoice is "" or NoChoice or "cmperr")
                gdprChoice = "auto";

            Log.Info($"GDPRDialogController::BroadcastChoice Path 2, gdprChoice=[{gdprChoice}] gdprChoice.length={gdprChoice.Length}");
            AdMobController.SetConsent(gdprChoice);
            playerHasMadeChoice = true;
        }

        Announce(gdprChoice);
    }

    /// <summary>Settles "pa" or "npa" without a dialog.</summary>
    public static void StaticBroadcastChoice(bool yesForPersonalization)
    {
        gdprChoice = yesForPersonalization ? "pa" : "npa";
        AdMobController.SetConsent(gdprChoice);
        playerHasMadeChoice = true;
        Announce(gdprChoice);
    }

    public void OnGDPRYes()
    {
        gdprChoice = "pa";
        gdprDialog1?.Hide();
        BroadcastChoice();
        InitiateSelfDestruct();
    }

    public void OnGDPRNo()
    {
        // Held only in memory until the second panel's agree; going back and choosing yes
        // overwrites it.
        gdprChoice = "npa";
        gdprDialog1?.Hide();
        gdprDialog2?.Show();
    }

    public void OnGDPR2Agree()
    {
        gdprDialog2?.Hide();
        BroadcastChoice();
        InitiateSelfDestruct();
    }

    public void OnGDPR2Back()
    {
        gdprDialog1?.Show();
        gdprDialog2?.Hide();
    }

    /// <summary>A review left without an answer, by its button or Escape, keeps the choice made before.</summary>
    public void OnGDPRLeave()
    {
        if (!showFromOption || !isVisible)
            return;

        gdprDialog1?.Hide();
        // Cleared at once, since the dialog lives on for a moment and a second press must do
        // nothing.
        isVisible = false;
        InitiateSelfDestruct();
    }

    public void OnLearnMoreButtonClicked() => Stage.Broadcast<IOnGDPRLearnMoreClicked>(static receiver => receiver.OnGDPRLearnMoreClicked());

    /// <summary>
    /// The mode is stored before the broadcast, so a receiver that reads the stored mode finds the
    /// new one.
    /// </summary>
    static void Announce(string mode)
    {
        App.Prefs.SetString(AdMobController.ConsentModeKey, mode);
        AdMobController.DisposeAllAds();
        Stage.Broadcast<IOnGDPRChanged>(receiver => receiver.OnGDPRChanged(mode));
    }
}
