/*
 * Runs the consent test panel, whose switches live in AdMobCMPManager's static fields and in the
 * preferences. A change goes to the field, then to the preferences, and UpdateContent reads it
 * back, so the panel shows what is stored. The emulation buttons combine three things: the stored
 * consent choice, the platform's own state and the switches. Restarting initializes the manager
 * again under those switches and loads the first scene.
 */
namespace Combwright.Game.Services.Consent;

/// <summary>The hidden panel for testing the consent flow: its switches, emulated kinds of player, and a restart.</summary>
public sealed class CMPDebugPanel : AspectBandCanvas
{
    public const string TemplateName = "CMPDebugPanel";
    public const string HashIdPlaceholder = "HASH ID";

    public static CMPDebugPanel? instance;

    /// <summary>How often the help dialog has been opened; part of the way in.</summary>
    public static int helpButtonClickCount;

    public Toggle? debugToggle;
    public Toggle? debugSetEEUToggle;
    public Toggle? debugResetToFirstInstallExperienceToggle;
    public Toggle? debugAddTestDeviceHashedIdsToggle;
    public Toggle? debugShowOldGDPRDialogToggle;
    public TextField? debugHashIdInput;

    public static void CreateInstance()
    {
        Log.Info("CMPDebugPanel::CreateInstance");
        // A reference to a destroyed panel fails the IsAlive test, so it does not block a new one.
        if (instance is { IsAlive: true })
            return;

        var panel = Stage.Spawn(TemplateName).Get<CMPDebugPanel>();
        instance = panel;
        // Zeroing the remembered size makes the next Relayout see a change and start its
        // three-frame countdown afresh.
        panel.RelayoutSoon();
        Stage.Find<ScreenController>()?.HideBannerAd();
    }

    public static void StaticInitiateSelfDestruct() => instance?.SelfDestruct();

    public void ShowDialog() => Log.Info("CMPDebugPanel::ShowDialog");

    public void UpdateContent()
    {
        // This replaces the fields with the stored values, so callers write their changes first.
        AdMobCMPManager.ReadDebugToggleFromPreferences();
        debugToggle?.IsOn = AdMobCMPManager.DEBUG_ENABLED;
        debugSetEEUToggle?.IsOn = AdMobCMPManager.DEBUG_SET_EEU;
        debugResetToFirstInstallExperienceToggle?.IsOn = AdMobCMPManager.DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE;
        debugAddTestDeviceHashedIdsToggle?.IsOn = AdMobCMPManager.DEBUG_ADD_TEST_DEVICE_HASHED_IDS;
        debugShowOldGDPRDialogToggle?.IsOn = AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG;
        // Without a stored id the field keeps its present text, such as the placeholder that
        // OnAddHashId ignores.
        if (AdMobCMPManager.DEBUG_CMP_HASH_ID.Length > 0)
            debugHashIdInput?.Text = AdMobCMPManager.DEBUG_CMP_HASH_ID;

        (Find<VersionNumberText>() ?? Owner.FindBelow<VersionNumberText>())?.UpdateText();
    }

    /// <summary>
    /// Finds the switch by comparing references; a toggle that matches none changes no field,
    /// though the write and refresh still follow.
    /// </summary>
    public void OnToggleChanged(Toggle toggle)
    {
        if (toggle == debugToggle)
            AdMobCMPManager.DEBUG_ENABLED = toggle.IsOn;
        else if (toggle == debugSetEEUToggle)
            AdMobCMPManager.DEBUG_SET_EEU = toggle.IsOn;
        else if (toggle == debugResetToFirstInstallExperienceToggle)
            AdMobCMPManager.DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE = toggle.IsOn;
        else if (toggle == debugAddTestDeviceHashedIdsToggle)
            AdMobCMPManager.DEBUG_ADD_TEST_DEVICE_HASHED_IDS = toggle.IsOn;
        else if (toggle == debugShowOldGDPRDialogToggle)
            AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG = toggle.IsOn;

        AdMobCMPManager.WriteDebugToggleToPreferences();
        UpdateContent();
    }

    /// <summary>
    /// Takes the typed id into memory only; CloseDialog is what stores it. The untouched
    /// placeholder "HASH ID" is skipped, so it never becomes a device id.
    /// </summary>
    public void OnAddHashId()
    {
        if (debugHashIdInput is { Text: not HashIdPlaceholder } input)
            AdMobCMPManager.DEBUG_CMP_HASH_ID = input.Text;
    }

    public void CloseDialog()
    {
        // The id must be taken before the write that stores it, and while the field still exists.
        OnAddHashId();
        AdMobCMPManager.WriteDebugToggleToPreferences();
        SelfDestruct();
    }

    public void OnClickCallCMPUpdateMethod() => AdMobCMPManager.GetInstance().ProcessCMP(showFormIfNeeded: true);

    /// <summary>
    /// With the reset switch stored as on, each later start's Initialize resets the platform again,
    /// so the player stays new across restarts. DEBUG_ADD_TEST_DEVICE_HASHED_IDS keeps its present
    /// value.
    /// </summary>
    public void OnClickedEmulateNewEEUUser()
    {
        ForgetChoice();
        App.Consent.Reset();
        (AdMobCMPManager.DEBUG_ENABLED, AdMobCMPManager.DEBUG_SET_EEU, AdMobCMPManager.DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE) = (true, true, true);
        AdMobCMPManager.WriteDebugToggleToPreferences();
        UpdateContent();
    }

    /// <summary>
    /// DEBUG_ENABLED is on only for the reset, which Initialize skips without it. With the other
    /// two switches off, ProcessCMP sends no debug settings at all.
    /// </summary>
    public void OnClickedEmulateNewNonEEUUser()
    {
        ForgetChoice();
        App.Consent.Reset();
        (AdMobCMPManager.DEBUG_ENABLED, AdMobCMPManager.DEBUG_SET_EEU) = (true, false);
        (AdMobCMPManager.DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE, AdMobCMPManager.DEBUG_ADD_TEST_DEVICE_HASHED_IDS) = (true, false);
        AdMobCMPManager.WriteDebugToggleToPreferences();
        UpdateContent();
    }

    public void OnClickedEmulateExistingUserWithPADSelected() => EmulateExistingUser("pa");

    public void OnClickedEmulateExistingUserWithNPADSelected() => EmulateExistingUser("npa");

    public void OnDeleteGDPRNPAEntryInPlayerPrefs() => DeleteAndRefresh(AdMobController.ConsentModeKey);

    public void OnDeleteCMPNotReqEntryInPlayerPrefs() => DeleteAndRefresh(GDPRDialogController.CMP_NOT_REQUIRED_KEY);

    /// <summary>
    /// Clears every preference, not just those for consent, so the diagnostics switches go too and
    /// UpdateContent reads them back from the emptied store.
    /// </summary>
    public void OnDeleteAllPlayerPrefs()
    {
        App.Prefs.DeleteAll();
        App.Prefs.Save();
        UpdateContent();
    }

    /// <summary>
    /// Resets the platform's state alone; the stored consent mode and the not-required mark stay.
    /// </summary>
    public void OnResetToFirstInstallExperience()
    {
        App.Consent.Reset();
        UpdateContent();
    }

    public void OnShowNoInternetPopup() => NoInternetErrorCanvasController.CreateInstance();

    public void OnShowOldGDPRDialog()
    {
        // CloseDialog writes this switch to the preferences, so it stays on after a restart until
        // it is turned off.
        AdMobCMPManager.DEBUG_SHOW_OLD_GDPR_DIALOG = true;
        GDPRDialogController.CreateInstance(alwaysShow: true, showFromOption: true);
        CloseDialog();
    }

    public void OnRestartFirstSceneButtonClicked()
    {
        helpButtonClickCount = 0;
        GDPRDialogController.Reset();
        var manager = AdMobCMPManager.GetInstance();
        // GetInstance has already called Initialize, which does nothing on an initialized manager.
        // Clearing the flag makes it read the switches again and carry out a requested reset now.
        manager.isInitialized = false;
        manager.Initialize();
        Stage.Load(SceneNames.First);
    }

    public void SelfDestruct()
    {
        // Cleared before the destruction, so CreateInstance can make a new panel at once.
        instance = null;
        Log.Info("CMPDebugPanel::SelfDestruct");
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => UpdateContent();

    protected override void OnDestroy()
    {
        // A newer panel may already be registered by now; the comparison keeps an old one from
        // clearing its reference.
        if (instance == this)
            instance = null;
    }

    /// <summary>
    /// Does not save; the callers' WriteDebugToggleToPreferences does that.
    /// </summary>
    static void ForgetChoice()
    {
        App.Prefs.DeleteKey(GDPRDialogController.CMP_NOT_REQUIRED_KEY);
        App.Prefs.DeleteKey(AdMobController.ConsentModeKey);
    }

    /// <summary>
    /// Stores an earlier choice, "pa" or "npa", for a platform that knows nothing of the player.
    /// Turning these switches off also ends an earlier new-player emulation, whose reset would
    /// otherwise run again at each start.
    /// </summary>
    void EmulateExistingUser(string mode)
    {
        App.Prefs.DeleteKey(GDPRDialogController.CMP_NOT_REQUIRED_KEY);
        App.Prefs.SetString(AdMobController.ConsentModeKey, mode);
        (AdMobCMPManager.DEBUG_ENABLED, AdMobCMPManager.DEBUG_SET_EEU) = (false, false);
        (AdMobCMPManager.DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE, AdMobCMPManager.DEBUG_ADD_TEST_DEVICE_HASHED_IDS) = (false, false);
        App.Consent.Reset();
        AdMobCMPManager.WriteDebugToggleToPreferences();
        UpdateContent();
    }

    void DeleteAndRefresh(string key)
    {
        App.Prefs.DeleteKey(key);
        App.Prefs.Save();
        UpdateContent();
    }
}
