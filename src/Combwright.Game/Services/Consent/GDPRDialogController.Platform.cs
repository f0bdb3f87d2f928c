namespace Combwright.Game.Services.Consent;

// The platform path: the dialog only waits for the consent platform, and settles what it found.
public sealed partial class GDPRDialogController
{
    const float PollSeconds = 0.2f;

    // A review finds no form ready when the platform has not been asked in this run (a run that began past the first
    // screen), or has not answered yet: a form is to be had only after its answer. Ask it where need be, wait, and
    // then review as usual.
    IEnumerable<Wait> AskThenShowForm()
    {
        var manager = Manager;
        var start = Clock.RealTime;
        if (!AdMobCMPManager.hasCalledUpdate)
            manager.ProcessCMP(showFormIfNeeded: false);

        // Once it has answered, it is ready when the form that it loads is in (or failed), or when it needs none.
        bool IsReady() => manager.hasOnConsentUpdateCallbackBeenCalled && (!manager.isPrompting || manager.IsConsentStatusValueEqualToNotRequired());

        while (!IsReady() && Clock.RealTime - start <= MAX_WAIT_TIME_FOR_CMP_IN_SECONDS)
            yield return Wait.Seconds(PollSeconds);

        manager.ShowForm();
        StartRoutine(CheckCMPDialogStatus);
    }

    IEnumerable<Wait> CheckCMPDialogStatus()
    {
        var manager = Manager;
        var start = Clock.RealTime;
        var tested = false;
        var canRequestAds = manager.CanRequestAds();
        Log.Info($"GDPRDialogController::CheckCMPDialogStatus isPrompting={manager.isPrompting} canRequestAds={canRequestAds}");
        while (manager.isPrompting && !canRequestAds)
        {
            yield return Wait.Seconds(PollSeconds);

            // The limit is for the platform's first answer; once it has answered, its form may take as long as the player does.
            if (!tested && Clock.RealTime - start > MAX_WAIT_TIME_FOR_CMP_IN_SECONDS)
            {
                tested = true;
                if (!manager.hasOnConsentUpdateCallbackBeenCalled)
                {
                    (manager.hasTimedOut, cmpHasTimedOut) = (true, true);
                    break;
                }

                Log.Info("GDPRDialogController::CheckCMPDialogStatus the platform has answered, so the wait goes on");
            }

            canRequestAds = manager.CanRequestAds();
        }

        Log.Info("GDPRDialogController::CheckCMPDialogStatus ended: " + (cmpHasTimedOut ? "timed out"
            : !manager.isPrompting && canRequestAds ? "not prompting and ads allowed"
            : canRequestAds ? "ads allowed" : "not prompting"));
        AdMobController.DisposeAllAds();
        if (showFromOption && loadingCMPFormError)
            NoInternetErrorCanvasController.CreateInstance();

        BroadcastChoice();
        InitiateSelfDestruct();
    }
}
