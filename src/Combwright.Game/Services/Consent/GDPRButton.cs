/*
 * Decides on the button's first frame whether it stays, by weighing the stored consent mode
 * against what the consent platform reports. The checks are independent and can only hide the
 * button, so one match is enough and their order does not matter. A stored "pa" or "npa" matches
 * none of them.
 */
namespace Combwright.Game.Services.Consent;

/// <summary>The options' consent button, which goes away where reviewing the choice would make no sense for this player.</summary>
public sealed class GDPRButton : GenericButton
{
    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Log.Info("GDPRButton -> GDPRDialogController.GDPRKeyInPlayerPrefsIsSetToUseCMP()=" + GDPRDialogController.GDPRKeyInPlayerPrefsIsSetToUseCMP());
        var manager = AdMobCMPManager.GetInstance();
        var notRequired = manager.IsConsentStatusValueEqualToNotRequired();
        Log.Info("GDPRButton -> AdMobCMPManager.IsConsentStatusValueEqualToNotRequired()=" + notRequired);
        Log.Info("GDPRButton -> GDPRDialogController.HasGDPRKeyInPlayerPrefs()=" + GDPRDialogController.HasGDPRKeyInPlayerPrefs());
        Log.Info("GDPRButton -> GDPRDialogController.GDPRKeyInPlayerPrefsIsBlank()=" + GDPRDialogController.GDPRKeyInPlayerPrefsIsBlank());

        var mode = GDPRDialogController.GetGDPRInPlayerPrefs();
        var hasMode = GDPRDialogController.HasGDPRKeyInPlayerPrefs();
        // A missing key reads as "-1" rather than as empty, so its absence needs its own test.
        if (notRequired && (!hasMode || mode.Length == 0 || mode.Contains("auto", StringComparison.Ordinal)))
            SetActive(false);

        // This takes in modes such as "cmp" or "cmpto", once the platform's not-required answer
        // has also been stored as 1.
        if (hasMode && mode.Length > 0 && mode is not ("npa" or "pa") && notRequired
            && GDPRDialogController.HasCMPNotRequiredValueInPlayerPrefs() && GDPRDialogController.GetCMPNotRequiredValueInPlayerPrefs() == 1)
            SetActive(false);

        if (mode.Contains("cmperr", StringComparison.Ordinal))
            SetActive(false);

        if (mode.Contains("cmp", StringComparison.Ordinal) && manager.GetConsentStatusText() == "NRQ")
            SetActive(false);
    }
}
