/*
 * Shows a scrolling level list that can live under either a title controller or a screen manager.
 * AdjustPositions places the bars first and then hangs the list from the top bar; it runs when the
 * board is shown, enabled or done with a tween. Each frame only decides whether the header is
 * visible, from how far the list has scrolled.
 */
using Sorvanek;

namespace Combwright.Legacy.Screens;

/// <summary>The level-select board of a title scene: a scrolling list between a top and a bottom bar, with a Home button.</summary>
public sealed class LevelSelectBoardController : ScreenController
{
    const float TopBarDrop = 3.25f;
    const float PlaneDrop = 3;
    const float HeaderReach = 0.5f;
    const string PlaneName = "WorldScrollingPlane";

    public TitleScreenController? screenController;
    public ScreenUIManager? screenUIManager;
    public SceneObject? headerText;
    public ScrollingPlane? worldScrollingPanel;

    public override void AdjustPositions()
    {
        var bottomBar = View.Named("WorldScrollingPlaneBottomBar");
        View.SetY(bottomBar, bottomPosition.Y + View.HalfOf(bottomBar).Y);
        // The choice follows whether touch was detected, not whether the device is a TV.
        bottomBar?.Child("TV")?.Active = !Util.isTouchDetected;
        bottomBar?.Child("NonTV")?.Active = Util.isTouchDetected;

        var topBar = View.Named("WorldScrollingPlaneTopBar");
        // Half the collider's height, or 0 without one. With a top of 10 and a height of 2 the bar
        // lands at 6.75 and the list at 3.75.
        var h = (topBar?.Find<BoxCollider>()?.Size.Y ?? 0) / 2;
        View.SetY(topBar, topPosition.Y - TopBarDrop * h);
        if (Owner.Child(PlaneName) is { } plane)
        {
            // Reads the top bar's new y, so the bar must be moved first; the list then adjusts
            // itself from its new place.
            View.SetY(plane, (topBar?.Transform.Position.Y ?? 0) - PlaneDrop * h);
            plane.Find<ScrollingPlane>()?.AdjustPositions();
        }

        base.AdjustPositions();
    }

    public override void Show()
    {
        Owner.Active = true;
        AdjustPositions();
    }

    public override void Hide() => Owner.Active = false;

    public void ShowWithoutTween()
    {
        Owner.Active = true;
        Transform.Position = new Vector3(0, 0, Transform.Position.Z);
    }

    public void SaveYPosition() => Owner.Child(PlaneName)?.Find<ScrollingPlane>()?.SaveYPosition();

    public void onTweenCompleteCallBack() => AdjustPositions();

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name != "HomeButton")
            return;

        SoundFxManager.mInstance?.PlayClickSound();
        // The title controller takes precedence; the screen manager is asked only when there is
        // none.
        if (screenController is not null)
            screenController.GotoMainMenu();
        else
            screenUIManager?.GotoHomeScreen();
    }

    protected override void OnCreate()
    {
        headerText = View.Named("HeaderText");
        worldScrollingPanel = View.Named(PlaneName)?.Find<ScrollingPlane>();
        screenController = Stage.Find<TitleScreenController>();
        screenUIManager = Stage.Find<ScreenUIManager>();
        base.OnCreate();
    }

    protected override void OnEnable() => AdjustPositions();

    protected override void OnFirstFrame() { }

    protected override void OnFrame()
    {
        // The header hides once the list has moved more than 0.5 above its top position.
        if (worldScrollingPanel is { } plane)
            headerText?.Active = plane.Transform.Position.Y <= plane.v3TopPos.Y + HeaderReach;
    }
}
