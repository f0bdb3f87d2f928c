/*
 * Compares the display with the remembered size and orientation each frame and, on a difference,
 * tears the banner down and shows it again at the same edge if the app wanted one.
 */
namespace Combwright.Game.Services.Ads;

/// <summary>Rebuilds the banner when the screen changes size or turns, so that it fits again.</summary>
public sealed class AdOrientationListener : Component
{
    public static AdOrientationListener? _instance;

    /// <summary>
    /// Is 0 unless set beforehand, so the first frame counts as a change and stores the real size.
    /// </summary>
    public int lastScreenWidth;
    public int lastScreenHeight;
    public Orientation lastScreenOrientation = Orientation.LandscapeLeft;

    protected override void OnCreate() => OneInstance.Claim(ref _instance, this, keptAcrossScenes: true);

    protected override void OnFrame()
    {
        if (Display.Width == lastScreenWidth && Display.Height == lastScreenHeight && Display.Orientation == lastScreenOrientation)
            return;

        // Copied before the hide and dispose calls, so that the rebuild follows what the app
        // wanted before them.
        var (wasWanted, wasTop) = (AdMobController.isBannerSetToVisibleByApp, AdMobController.isTopBanner);
        AdMobController.HideBannerAd();
        AdMobController.DisposeBannerAd();
        if (wasWanted)
        {
            try
            {
                if (wasTop)
                    AdMobController.ShowTopBannerAd();
                else
                    AdMobController.ShowBannerAd();
            }
            catch (Exception e)
            {
                Log.Warning("AdOrientationListener " + e.Message);
            }
        }

        (lastScreenWidth, lastScreenHeight, lastScreenOrientation) = (Display.Width, Display.Height, Display.Orientation);
    }
}
