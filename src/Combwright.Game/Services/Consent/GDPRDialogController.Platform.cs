namespace Combwright.Game.Services.Consent;

// The platform path: the dialog only waits for the consent platform, and settles what it found.
public sealed partial class GDPRDialogController
{
    const float PollSeconds = 0.2f;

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
