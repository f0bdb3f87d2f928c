namespace Combwright.Game.Services.Consent;

/// <summary>
/// The consent dialog: the one place where the player's ads-consent choice is settled, stored and announced. It waits for
/// the consent platform or, where that needs no answer or the diagnostics ask for it, shows its own two panels.
/// </summary>
public sealed partial class GDPRDialogController : AspectBandCanvas
{
    public const string TemplateName = "GDPRDialogController";
    public const string NUMBER_OF_APP_STARTS = "GDPR_NUMBER_OF_APP_STARTS";
    public const string CMP_NOT_REQUIRED_KEY = "CMP_nor";

    /// <summary>The first panel's button that leaves a review as it was.</summary>
    public const string KeepButtonName = "KeepButton";

    /// <summary>What a missing stored consent mode reads as.</summary>
    public const string NoChoice = "-1";

    const float ShowDelaySeconds = 0.15f;
    const float SelfDestructDelaySeconds = 1;
    const int StartsBeforeLongerWait = 4;
    const int StartsBeforeLongestWait = 6;
    const float LongerWaitSeconds = 10;
    const float LongestWaitSeconds = 15;

    public static GDPRDialogController? instance;
    public static string gdprChoice = "";

    /// <summary>A choice was settled in this run.</summary>
    public static bool playerHasMadeChoice;

    /// <summary>The older dialog is on screen.</summary>
    public static bool isVisible;

    public static string titleText = "";
    public static string text1 = "";
    public static string text2 = "";
    public static string yesText = "";
    public static string noText = "";

    /// <summary>How long the dialog waits for the consent platform's first answer.</summary>
    public static float MAX_WAIT_TIME_FOR_CMP_IN_SECONDS = 4;

    public static int numberOfAppStarts;

    public GDPRDialog? gdprDialog1;
    public GDPRDialog? gdprDialog2;
    public Animator? blackAreaAnimator;

    /// <summary>Show the dialog even when a choice is already settled.</summary>
    public bool alwaysShow;

    /// <summary>Opened from the options to review the choice, rather than at start-up.</summary>
    public bool showFromOption;

    /// <summary>Where the texts of the older dialog come from.</summary>
    public string url = ConsentWeb.Endpoint + "/gdpr/cst.xml";

    /// <summary>The consent platform reported an error while this dialog was up.</summary>
    public bool loadingCMPFormError;

    /// <summary>The wait for the consent platform ran out.</summary>
    public bool cmpHasTimedOut;

    static AdMobCMPManager Manager => AdMobCMPManager.GetInstance();

    /// <summary>The platform path is wanted: the platform needs an answer and the diagnostics do not ask for the older dialog.</summary>
    static bool IsPlatformPathWanted => ShouldUseCMP() && !AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG;

    public static void CreateInstance(bool alwaysShow, bool showFromOption)
    {
        Log.Info($"GDPRDialogController::CreateInstance alwaysShow {alwaysShow} showFromOption {showFromOption}");
        if (instance is { IsAlive: true })
        {
            Log.Info("GDPRDialogController::CreateInstance returning because instance already exists");
            return;
        }

        var dialog = Stage.Spawn(TemplateName).Get<GDPRDialogController>();
        Reset();
        instance = dialog;
        dialog.RelayoutSoon();
        (dialog.alwaysShow, dialog.showFromOption) = (alwaysShow, showFromOption);
        (dialog.loadingCMPFormError, dialog.cmpHasTimedOut) = (false, false);
        AdMobController.HideBannerAd();
    }

    /// <summary>Clears this run's choice and counts the dialog's making, which lengthens the wait of later ones.</summary>
    public static void Reset()
    {
        (playerHasMadeChoice, gdprChoice) = (false, "");
        if (instance is { IsAlive: true } dialog)
            (dialog.loadingCMPFormError, dialog.cmpHasTimedOut) = (false, false);

        var starts = App.Prefs.GetInt(NUMBER_OF_APP_STARTS);
        numberOfAppStarts = starts;
        App.Prefs.SetInt(NUMBER_OF_APP_STARTS, starts + 1);
        if (starts >= StartsBeforeLongerWait)
            MAX_WAIT_TIME_FOR_CMP_IN_SECONDS = starts <= StartsBeforeLongestWait ? LongerWaitSeconds : LongestWaitSeconds;

        Log.Info($"MAX_WAIT_TIME_FOR_CMP_IN_SECONDS={MAX_WAIT_TIME_FOR_CMP_IN_SECONDS} numberOfAppStarts={starts}");
    }

    /// <summary>Whether the choice is settled; when it is, a check in the background may unsettle it for the next start.</summary>
    public static bool CheckIfPlayerHasMadeChoice()
    {
        var manager = Manager;
        var mode = GetGDPRInPlayerPrefs();
        var notRequiredStored = HasCMPNotRequiredValueInPlayerPrefs() ? GetCMPNotRequiredValueInPlayerPrefs() : 0;
        var notRequired = manager.IsConsentStatusValueEqualToNotRequired();
        var made = playerHasMadeChoice
            || ((notRequired || mode == "cmp" || mode == "auto" || notRequiredStored == 1) && !AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG);
        Log.Info($"GDPRDialogController::CheckIfPlayerHasMadeChoice mode={mode} CMP_nor={notRequiredStored} notRequired={notRequired} "
            + $"playerHasMadeChoice={playerHasMadeChoice} returning {made}");
        if (made)
            manager.ProcessCMP(showFormIfNeeded: false);

        return made;
    }

    /// <summary>False where the platform says that consent is not required here, which is also remembered.</summary>
    public static bool ShouldUseCMP()
    {
        var use = true;
        if (Manager.IsConsentStatusValueEqualToNotRequired())
        {
            Log.Info("Setting CMP_NOT_REQUIRED to true because IsConsentStatusValueEqualToNotRequired()");
            App.Prefs.SetInt(CMP_NOT_REQUIRED_KEY, 1);
            use = false;
        }

        Log.Info("ShouldUseCMP() returning " + use);
        return use;
    }

    public static void StaticInitiateSelfDestruct()
    {
        if (instance is { IsAlive: true } dialog)
            dialog.InitiateSelfDestruct();
    }

    public static string GetGDPRInPlayerPrefs() => App.Prefs.GetString(AdMobController.ConsentModeKey, NoChoice);

    public static bool HasGDPRKeyInPlayerPrefs()
    {
        var has = App.Prefs.HasKey(AdMobController.ConsentModeKey);
        Log.Info("HasGDPRKeyInPlayerPrefs() returning " + has);
        return has;
    }

    public static bool GDPRKeyInPlayerPrefsIsSetToUseCMP() => GetGDPRInPlayerPrefs() == "cmp";

    public static bool GDPRKeyInPlayerPrefsIsBlank() => GetGDPRInPlayerPrefs() == "";

    public static bool HasGDPRPlayerPrefsBeenSet() => GetGDPRInPlayerPrefs() != NoChoice;

    public static int GetCMPNotRequiredValueInPlayerPrefs() => App.Prefs.GetInt(CMP_NOT_REQUIRED_KEY);

    public static bool HasCMPNotRequiredValueInPlayerPrefs() => App.Prefs.HasKey(CMP_NOT_REQUIRED_KEY);

    public void ShowDialog()
    {
        if (IsPlatformPathWanted)
        {
            if (showFromOption && Manager.consentForm is null && (!AdMobCMPManager.hasCalledUpdate || Manager.isPrompting))
            {
                StopRoutine(AskThenShowForm);
                StartRoutine(AskThenShowForm);
                return;
            }

            if (showFromOption)
                Manager.ShowForm();
            else
                Manager.ProcessCMP(showFormIfNeeded: true);

            StopRoutine(CheckCMPDialogStatus);
            StartRoutine(CheckCMPDialogStatus);
            return;
        }

        if (!showFromOption && !AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG)
        {
            // Consent is not needed here: settle without asking. The hidden dialog stays until it is ended.
            playerHasMadeChoice = true;
            BroadcastChoice();
            return;
        }

        // Only a review may be left as it was; the first start needs one of the answers.
        blackAreaAnimator?.SetTrigger("Running");
        gdprDialog1?.Owner.Child("Links/" + KeepButtonName)?.Active = showFromOption;
        gdprDialog1?.Show();
        isVisible = true;
    }

    public void CheckIfShouldAutoShowDialog()
    {
        var awaiting = !playerHasMadeChoice;
        Log.Info($"awaitingGDPRChoice={awaiting} alwaysShow={alwaysShow} showFromOption={showFromOption}");
        if (awaiting || alwaysShow)
            CallAfter(ShowDelaySeconds, ShowDialog);
        else
            SelfDestruct();
    }

    public void InitiateSelfDestruct()
    {
        blackAreaAnimator?.SetFlag("Running", false);
        StopRoutine(CheckCMPDialogStatus);
        CancelCall(SelfDestruct);
        CallAfter(SelfDestructDelaySeconds, SelfDestruct);
    }

    public void SelfDestruct()
    {
        if (IsPlatformPathWanted)
        {
            try
            {
                // Ready for a review from the options later.
                Manager.LoadForm();
            }
            catch (Exception e)
            {
                Log.Warning("GDPRDialogController::SelfDestruct " + e.Message);
            }
        }

        isVisible = false;
        instance = null;
        StopRoutine(CheckCMPDialogStatus);
        Owner.Destroy();
    }

    protected override void OnCreate()
    {
        CheckIfPlayerHasMadeChoice();
        gdprDialog1 ??= Owner.Child("GDPR/GDPRDialog1")?.Find<GDPRDialog>();
        gdprDialog2 ??= Owner.Child("GDPR/GDPRDialog2")?.Find<GDPRDialog>();
        gdprDialog1?.Hide();
        gdprDialog2?.Hide();
        blackAreaAnimator ??= Stage.Find("BlackArea")?.Find<Animator>();
    }

    protected override void OnFirstFrame()
    {
        if (IsPlatformPathWanted)
        {
            CheckIfShouldAutoShowDialog();
        }
        else
        {
            StopRoutine(GetText);
            StartRoutine(GetText);
        }
    }

    protected override void OnDestroy()
    {
        isVisible = false;
        if (instance == this)
            instance = null;
    }
}
