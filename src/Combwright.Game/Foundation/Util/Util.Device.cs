/*
 * Estimates the device's physical size from pixels and dots per inch, recognises models by marks
 * in the model name, sets the pointer's drag threshold and leaves the app. The platform and
 * tracking questions at the centre have fixed answers and read nothing from the host. IsKindle,
 * AdjustPixelDragThreshold and the move to the background log a failure and carry on with a
 * fallback, while the other queries let it reach the caller.
 */
namespace Combwright.Game.Foundation.Util;

public sealed partial class Util
{
    const float TabletWidthInches = 5;
    const string TvModelMark = "AFTB";
    const string KindleModelMark = "Amazon";
    const int LeastDragThreshold = 25;
    const float DragThresholdPerDpi = 25f / 160;

    public static float GetDevicWidthInches() => Display.Width / Display.Dpi;

    public static float GetDeviceWidthInInch() => GetDevicWidthInches();

    public static float GetDevicHeightInches() => Display.Height / Display.Dpi;

    public static float GetDeviceDiagonalSizeInInches() => MathF.Sqrt(
        GetDevicWidthInches() * GetDevicWidthInches() + GetDevicHeightInches() * GetDevicHeightInches());

    /// <summary>
    /// Goes by width alone, inclusive of the limit: 1200 pixels at 240 dpi are exactly 5 inches and
    /// count as a tablet.
    /// </summary>
    public static bool IsTablet() => GetDevicWidthInches() >= TabletWidthInches;

    public static bool isTV() => App.Host.DeviceModel.Contains(TvModelMark, StringComparison.Ordinal);

    public static bool isAmazonTV() => isTV();

    /// <summary>
    /// A model name that cannot be read counts as no match, so callers get false rather than an
    /// exception.
    /// </summary>
    public static bool IsKindle()
    {
        try
        {
            var model = App.Host.DeviceModel;
            Log.Info("SystemInfo.deviceModel=" + model);
            if (!model.Contains(KindleModelMark, StringComparison.Ordinal))
                return false;

            Log.Info("IsKindle=true");
            return true;
        }
        catch (Exception failure)
        {
            Log.Info($"Util::IsKindle {failure.Message}");
            return false;
        }
    }

    public static bool IsIOS() => false;

    public static bool DoesSupportiOSAppTrackingPrompt() => false;

    public static bool IsIOS14p5OrNewer() => false;

    public static bool IsVantisEditor() => false;

    public static bool HasTrackingBeenDetermined() => true;

    /// <summary>Scales the distance that makes a press a drag with the display's density, so dense screens need no steadier hand.</summary>
    public static void AdjustPixelDragThreshold()
    {
        try
        {
            AdjustUIScrollSettings();
        }
        catch (Exception failure)
        {
            Log.Info($"Util::AdjustPixelDragThreshold {failure.Message}");
        }
    }

    /// <summary>
    /// Without a UiCanvas on the stage the threshold keeps its old value, so call this once the
    /// canvas exists. 320 dpi gives 50 pixels; at 160 dpi or less the minimum of 25 holds.
    /// </summary>
    public static void AdjustUIScrollSettings()
    {
        if (Stage.Find<UiCanvas>() is not null)
            Pointer.DragThreshold = Math.Max(LeastDragThreshold, (int)(Display.Dpi * DragThresholdPerDpi));
    }

    /// <summary>Saves, and sends the app to the background; only where that cannot be done does the app end.</summary>
    public static void CustomApplicationQuit()
    {
        // Saving comes first because either way out may be the last code that runs.
        App.Prefs.Save();
        try
        {
            if (App.Activity.MoveTaskToBack())
                return;
        }
        catch (Exception failure)
        {
            Log.Info($"Util::CustomApplicationQuit {failure.Message}");
        }

        // Reached when the move to the background returns false or throws.
        App.Quit();
    }
}
