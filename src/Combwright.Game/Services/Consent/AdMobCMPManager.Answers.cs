/*
 * Receives the consent platform's replies and turns them into the state the consent dialog goes
 * by. ProcessCMP's update is answered in OnConsentUpdateCallback, which either has the platform
 * show its form, ending in OnFormShownIfRequired, or has LoadForm fetch one to hold, ending in
 * OnLoadFormResponse. A held form shown by ShowForm ends in OnFormDismissed. Failures to update,
 * load or show on request reach the dialog through SendError.
 */
namespace Combwright.Game.Services.Consent;

// The platform's answers, which come on the frame thread.
public sealed partial class AdMobCMPManager
{
    public void OnConsentUpdateCallback(string? error)
    {
        Log.Info($"AdMobCMPManager::OnConsentUpdateCallback isPrompting={isPrompting} hasTimedOut={hasTimedOut} "
            + $"seconds={Clock.RealTime - updateStartTimeInSeconds}");
        // Set ahead of the error check, so it records that an answer came, whether good or bad.
        hasOnConsentUpdateCallbackBeenCalled = true;
        if (error is not null)
        {
            Log.Warning("AdMobCMPManager::OnConsentUpdateCallback error " + error);
            isPrompting = false;
            isConsentUpdateError = true;
            SendError();
            return;
        }

        try
        {
            isConsentUpdateError = false;
            Log.Info($"AdMobCMPManager::OnConsentUpdateCallback status={GetConsentStatusText()} showForm={shouldShowFormOnConsentUpdateIfRequired}");
            if (!shouldShowFormOnConsentUpdateIfRequired)
            {
                // A check in the background: where consent is required again, the next start asks again.
                if (consentForm is null)
                    LoadForm();

                if (App.Consent.Status == ConsentStatus.Required)
                {
                    App.Prefs.SetString(AdMobController.ConsentModeKey, "");
                    App.Prefs.DeleteKey(GDPRDialogController.CMP_NOT_REQUIRED_KEY);
                }
            }
            else if (hasTimedOut)
            {
                // The dialog has gone on without this answer; a form is only made ready for later.
                SendTimeout();
                if (consentForm is null)
                    LoadForm();
            }
            else
            {
                // isPrompting stays true until OnFormShownIfRequired runs, so the dialog keeps
                // waiting while the player answers the form.
                App.Consent.LoadAndShowFormIfRequired(OnFormShownIfRequired);
            }
        }
        catch (Exception e)
        {
            Log.Warning("AdMobCMPManager::OnConsentUpdateCallback EXCEPTUON CAUGHT ->->" + e.Message);
            // An exception would otherwise leave isPrompting set, and the dialog waiting, with no
            // later callback to clear it.
            isPrompting = false;
            isConsentUpdateError = true;
            SendError();
        }
    }

    public void OnLoadFormResponse(IConsentForm? form, string? error)
    {
        Log.Info($"AdMobCMPManager::OnLoadFormResponse form={(form is null ? "none" : "loaded")} error={error}");
        // No form counts as a failure even when no error is given.
        if (error is not null || form is null)
        {
            isPrompting = false;
            // TryLoadingFormAgain stops once this passes 5: a failed first load makes it 1, and
            // five failed retries make it 6.
            loadFormFailedCount++;
            SendError();
            Log.Warning($"AdMobCMPManager::OnLoadFormResponse error {error} loadFormFailedCount={loadFormFailedCount}");
            return;
        }

        loadFormFailedCount = 0;
        consentForm = form;
        isPrompting = false;
    }

    public void OnFormDismissed(string? error)
    {
        if (error is null)
            Log.Info("AdMobCMPManager::OnFormDismissed");
        else
            Log.Warning("AdMobCMPManager::OnFormDismissed error " + error);

        // Dropped after an error too, so the next ShowForm finds none and only starts a load.
        consentForm = null;
        (isPrompting, isConsentUpdateError) = (false, false);
        loadFormFailedCount = 0;
    }

    void OnFormShownIfRequired(string? error)
    {
        isPrompting = false;
        if (error is not null)
        {
            Log.Warning("AdMobCMPManager::LoadAndShowConsentFormIfRequired error " + error);
            SendError();
            return;
        }

        Log.Info($"AdMobCMPManager::LoadAndShowConsentFormIfRequired canRequestAds={App.Consent.CanRequestAds} status={GetConsentStatusText()}");
        LogDebugSettings();
        // The form the platform has just shown was never held here, so one is fetched for a later
        // review.
        if (consentForm is null)
            LoadForm();
    }
}
