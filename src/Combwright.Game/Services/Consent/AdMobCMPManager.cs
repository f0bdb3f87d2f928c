namespace Combwright.Game.Services.Consent;

/// <summary>
/// The game's one client of the consent platform: it asks for the consent information, lets the platform show its form
/// where the law requires one, keeps a form ready for a later review, and reports to the consent dialog.
/// </summary>
public sealed partial class AdMobCMPManager
{
    public const string PREF_KEY_CMP_HASH_ID = "cmp_hashId";
    public const string PREF_KEY_CMP_ENABLE_DEBUG = "cmp_enableDebug";
    public const string PREF_KEY_CMP_DEBUG_SET_EEU = "cmp_setEEU";
    public const string PREF_KEY_CMP_DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE = "cmp_resetToFirstInsytallExperience";
    public const string PREF_KEY_CMP_DEBUG_ADD_TEST_DEVICE_HASHED_IDS = "cmp_addTestDeviceHashedIds";
    public const string PREF_KEY_CMP_SHOW_OLD_GDPR_DIALOG = "cmp_showOldGDPRDialog";

    const int MostFormLoadRetries = 5;

    public static bool DEBUG_ENABLED;
    public static bool DEBUG_SHOW_OLD_GDPR_DIALOG;
    public static bool DEBUG_SET_EEU;
    public static bool DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE;
    public static bool DEBUG_ADD_TEST_DEVICE_HASHED_IDS;

    /// <summary>One more hashed test-device id, typed in the diagnostics panel.</summary>
    public static string DEBUG_CMP_HASH_ID = "";

    /// <summary>An update was started in this run.</summary>
    public static bool hasCalledUpdate;

    static AdMobCMPManager? _instance;

    public IConsentForm? consentForm;
    public ConsentStatus consentStatus;

    /// <summary>The dialog gave up waiting for the answer to the last update.</summary>
    public bool hasTimedOut;

    /// <summary>An update or a form is under way; the dialog waits while it is.</summary>
    public bool isPrompting;

    public bool isInitialized;
    public bool isConsentUpdateError;
    public bool shouldShowFormOnConsentUpdateIfRequired = true;
    public bool hasOnConsentUpdateCallbackBeenCalled;
    public float updateStartTimeInSeconds;
    public int loadFormFailedCount;

    /// <summary>The hashed ids of the devices on which the diagnostics settings act, from the settings.</summary>
    public static IReadOnlyList<string> TestDeviceHashedIds => DVAdSettings.SplitList(App.Setting("Consent:TestDevices"));

    public static AdMobCMPManager GetInstance()
    {
        if (_instance is null)
        {
            Log.Info("AdMobCMPManager::GetInstance() creating new instance");
            _instance = new AdMobCMPManager();
        }

        _instance.Initialize();
        return _instance;
    }

    public static void ResetToFirstInstallExperience() => App.Consent.Reset();

    public void Initialize()
    {
        Log.Info("AdMobCMPManager::Initialize() isInitialized=" + isInitialized);
        if (isInitialized)
            return;

        ReadDebugToggleFromPreferences();
        isInitialized = true;
        if (!DEBUG_ENABLED || !DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE)
            return;

        App.Consent.Reset();
        if (App.Prefs.GetString(AdMobController.ConsentModeKey) == "cmp")
            App.Prefs.DeleteKey(AdMobController.ConsentModeKey);

        App.Prefs.DeleteKey(GDPRDialogController.CMP_NOT_REQUIRED_KEY);
        App.Prefs.Save();
    }

    public void Reinitialize()
    {
        isInitialized = false;
        Initialize();
    }

    /// <summary>
    /// Forgets what the platform told this run and asks it again in the background, as a start does: after the save is
    /// reset, the stored answers it knew may be gone with the rest, and the consent button must go by fresh ones.
    /// </summary>
    public void StartOver()
    {
        Log.Info("AdMobCMPManager::StartOver");
        (consentForm, loadFormFailedCount) = (null, 0);
        Reinitialize();
        ProcessCMP(showFormIfNeeded: false);
    }

    /// <summary>Starts a consent update; with <paramref name="showFormIfNeeded"/> its answer may show the form.</summary>
    public void ProcessCMP(bool showFormIfNeeded)
    {
        Initialize();
        LogDebugSettings();
        GetConsentStatus();
        Log.Info($"AdMobCMPManager::ProcessCMP status={consentStatus} privacyOptions={App.Consent.PrivacyOptionsRequirement}");

        ConsentDebugSettings? debug = null;
        if (DEBUG_ENABLED && (DEBUG_SET_EEU || DEBUG_ADD_TEST_DEVICE_HASHED_IDS))
        {
            var devices = new List<string>();
            if (DEBUG_ADD_TEST_DEVICE_HASHED_IDS)
            {
                devices.AddRange(TestDeviceHashedIds);
                if (DEBUG_CMP_HASH_ID.Length > 0)
                {
                    Log.Info("Adding CMP hashID of " + DEBUG_CMP_HASH_ID);
                    devices.Add(DEBUG_CMP_HASH_ID);
                }
            }

            debug = new ConsentDebugSettings(InEuropeanEconomicArea: DEBUG_SET_EEU, devices);
        }

        var request = new ConsentRequest(IsUnderAgeOfConsent: false, debug);
        Log.Info("AdMobCMPManager::ProcessCMP showFormIfNeeded=" + showFormIfNeeded);
        isPrompting = true;
        (isConsentUpdateError, hasTimedOut, hasOnConsentUpdateCallbackBeenCalled) = (false, false, false);
        shouldShowFormOnConsentUpdateIfRequired = showFormIfNeeded;
        hasCalledUpdate = true;
        updateStartTimeInSeconds = Clock.RealTime;
        App.Consent.Update(request, OnConsentUpdateCallback);
    }

    public int GetConsentStatus()
    {
        Initialize();
        consentStatus = App.Consent.Status;
        Log.Info("AdMobCMPManager::GetConsentStatus " + consentStatus);
        return (int)consentStatus;
    }

    public bool IsConsentStatusValueEqualToUnknown() => GetConsentStatus() == (int)ConsentStatus.Unknown;

    public bool IsConsentStatusValueEqualToNotRequired() => GetConsentStatus() == (int)ConsentStatus.NotRequired;

    public string GetConsentStatusText() => (ConsentStatus)GetConsentStatus() switch
    {
        ConsentStatus.Unknown => "UK",
        ConsentStatus.NotRequired => "NRQ",
        ConsentStatus.Required => "RQ",
        ConsentStatus.Obtained => "OT",
        _ => "",
    };

    public bool CanRequestAds()
    {
        Log.Info("AdMobCMPManager::CanRequestAds() BEGIN hasCalledUpdate=" + hasCalledUpdate);
        if (!hasCalledUpdate)
        {
            Log.Info("AdMobCMPManager::CanRequestAds() returning false because hasCalledUpdate is false");
            return false;
        }

        return App.Consent.CanRequestAds;
    }

    public bool HasCMPCompleted()
    {
        Initialize();
        return App.Consent.CanRequestAds;
    }

    /// <summary>Loads a form ahead of time, unless one is held or none is needed.</summary>
    public void LoadForm()
    {
        Initialize();
        Log.Info("AdMobCMPManager::LoadForm loadFormFailedCount=" + loadFormFailedCount);
        if (consentForm is not null || IsConsentStatusValueEqualToNotRequired())
            return;

        App.Consent.LoadForm(OnLoadFormResponse);
    }

    /// <summary>Shows the held form; without one it only starts loading one.</summary>
    public void ShowForm()
    {
        Initialize();
        Log.Info("AdMobCMPManager::ShowForm consentForm=" + (consentForm is null ? "none" : "held"));
        if (consentForm is null)
        {
            LoadForm();
            return;
        }

        isPrompting = true;
        consentForm.Show(OnFormDismissed);
    }

    public void TryLoadingFormAgain()
    {
        Log.Info($"AdMobCMPManager::TryLoadingFormAgain status={GetConsentStatusText()} loadFormFailedCount={loadFormFailedCount}");
        if (IsConsentStatusValueEqualToNotRequired())
            return;

        if (loadFormFailedCount <= MostFormLoadRetries)
            LoadForm();
    }

    public bool isGDPR() => App.Prefs.GetInt("IABTCF_gdprApplies") == 1;

    public void SendError()
    {
        Log.Info("AdMobCMPManager::SendError");
        GDPRDialogController.instance?.loadingCMPFormError = true;
    }

    public void SendTimeout()
    {
        Log.Info("AdMobCMPManager::SendTimeout");
        GDPRDialogController.instance?.cmpHasTimedOut = true;
    }
}
