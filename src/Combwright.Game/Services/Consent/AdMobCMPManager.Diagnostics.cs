/*
 * Moves the consent test switches between static fields and the preferences. The manager reads
 * them when it initializes, and the diagnostics panel reads them on each refresh and writes them
 * after a change. Reading overwrites the fields, so a changed field must be written before the
 * next read or the change is lost.
 */
namespace Combwright.Game.Services.Consent;

// The diagnostics switches, which persist so that an emulated kind of player lasts across restarts.
public sealed partial class AdMobCMPManager
{
    public static void ReadDebugToggleFromPreferences()
    {
        DEBUG_CMP_HASH_ID = App.Prefs.GetString(PREF_KEY_CMP_HASH_ID);
        DEBUG_ENABLED = IsOn(PREF_KEY_CMP_ENABLE_DEBUG);
        DEBUG_SET_EEU = IsOn(PREF_KEY_CMP_DEBUG_SET_EEU);
        DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE = IsOn(PREF_KEY_CMP_DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE);
        DEBUG_ADD_TEST_DEVICE_HASHED_IDS = IsOn(PREF_KEY_CMP_DEBUG_ADD_TEST_DEVICE_HASHED_IDS);
        DEBUG_SHOW_OLD_GDPR_DIALOG = IsOn(PREF_KEY_CMP_SHOW_OLD_GDPR_DIALOG);
        // Logged here on its own because LogDebugSettings leaves the id out.
        Log.Info("DEBUG_CMP_HASH_ID=" + DEBUG_CMP_HASH_ID);
        LogDebugSettings();
    }

    public static void WriteDebugToggleToPreferences()
    {
        LogDebugSettings();
        Write(PREF_KEY_CMP_ENABLE_DEBUG, DEBUG_ENABLED);
        Write(PREF_KEY_CMP_DEBUG_SET_EEU, DEBUG_SET_EEU);
        Write(PREF_KEY_CMP_DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE, DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE);
        Write(PREF_KEY_CMP_DEBUG_ADD_TEST_DEVICE_HASHED_IDS, DEBUG_ADD_TEST_DEVICE_HASHED_IDS);
        Write(PREF_KEY_CMP_SHOW_OLD_GDPR_DIALOG, DEBUG_SHOW_OLD_GDPR_DIALOG);
        App.Prefs.SetString(PREF_KEY_CMP_HASH_ID, DEBUG_CMP_HASH_ID);
        // One save after all six values; it also commits preference changes that callers such as
        // CMPDebugPanel's emulation buttons made just before.
        App.Prefs.Save();
    }

    public static void LogDebugSettings() =>
        Log.Info($"AdMobCMPManager DEBUG_ENABLED={DEBUG_ENABLED} DEBUG_SET_EEU={DEBUG_SET_EEU} "
            + $"DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE={DEBUG_RESET_TO_FIRST_INSTALL_EXPERIENCE} "
            + $"DEBUG_ADD_TEST_DEVICE_HASHED_IDS={DEBUG_ADD_TEST_DEVICE_HASHED_IDS} DEBUG_SHOW_OLD_GDPR_DIALOG={DEBUG_SHOW_OLD_GDPR_DIALOG} "
            + $"canRequestAds={App.Consent.CanRequestAds} privacyOptions={App.Consent.PrivacyOptionsRequirement} status={App.Consent.Status}");

    /// <summary>
    /// Just the stored value 1 is on; a 0 or a 2 reads as off, which matches what Write stores.
    /// </summary>
    static bool IsOn(string key) => App.Prefs.GetInt(key) == 1;

    static void Write(string key, bool value) => App.Prefs.SetInt(key, value ? 1 : 0);
}
