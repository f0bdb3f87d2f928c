/*
 * Holds app-wide static switches and mirrors the vibration setting between the preferences and a
 * static field, which is loaded when the component is created.
 */
namespace Combwright.Legacy.Foundation.Util;

/// <summary>The vibration setting and a few app-wide debug switches.</summary>
public sealed class LManager : Component
{
    const string VibrationKey = "isVibrationEnabled";

    public static bool isVibrationEnabled = true;
    public static bool DEBUG_MODE;
    public static bool CHEAT_ENABLED;
    public static int targetFrameRate = 30;
    public static int QUICKJOB_FRAME_RATE = 100;
    public static int FRAME_RATE = 24;

    public int score;

    /// <summary>
    /// Reads the store again and refreshes the field too; with nothing stored, vibration counts as
    /// on.
    /// </summary>
    public static bool GetEnableVibration() => isVibrationEnabled = App.Prefs.GetInt(VibrationKey, 1) == 1;

    public static void SetEnableVibration(bool shouldEnable)
    {
        App.Prefs.SetInt(VibrationKey, shouldEnable ? 1 : 0);
        isVibrationEnabled = shouldEnable;
    }

    protected override void OnCreate() => GetEnableVibration();
}
