namespace Combwright.Game.Puzzle.Scenes;

/// <summary>The base of the puzzle's screens: it suits the drag threshold to the screen and asks for the banner on top.</summary>
public class HXScreenController : ScreenController
{
    public DVTopBar? topBar;

    public override void ShowBannerAd(bool shouldBeOnTop)
    {
        Log.Info("HXScreenController::ShowBannerAd");
        base.ShowBannerAd(shouldBeOnTop);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Util.AdjustPixelDragThreshold();
        ShowBannerAd(true);
    }
}
