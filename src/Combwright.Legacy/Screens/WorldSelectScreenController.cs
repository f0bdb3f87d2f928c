/*
 * Sets up and runs the world-select scene. OnCreate finds the scrolling plane and its bars and
 * places them against the screen edges; OnFirstFrame then hides the dialogs, counts the pages,
 * collects the level buttons and hands the plane's buttons to the button controller. A second
 * later the ads start. Each frame updates the header and watches the keys that lead back to the
 * title. The ad callbacks share static flags, which outlive the scene, and activePageNumber
 * decides where focus goes from the back button.
 */
using System.Globalization;
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>
/// The older world-select scene: pages of level buttons between a top and a bottom bar, page buttons, focus jumps from
/// the back button into the current page, and a message for the coins that a video pays.
/// </summary>
public sealed partial class WorldSelectScreenController : ScreenController
{
    const string PlaneName = "WorldScrollingPlane";
    const string TopBarName = "WorldScrollingPlaneTopBar";
    const string LevelButtonTag = "LevelButton";
    const string PageTag = "Item";
    const string PagePrefix = "Anchor";
    const int MostPages = 99;
    const float AdsDelay = 1;
    const float MoreAppsCoolDown = 3;

    /// <summary>
    /// Raised in ShowLevelSelectSectionAds, a second after the first frame, and not on entry.
    /// </summary>
    public static int numberOfTimesThisScreenHasBeenVisited;

    /// <summary>A rewarded video is playing; the info buttons wait.</summary>
    public static bool isVideoPlaying;

    public static bool isMoreAppDialogOpen;

    public int pageCount;
    public SwipingPlane? swipingPlane;
    public GenericDialogController? messageDialog;
    public YesNoDialogController? yesNoDialogController;
    public SceneObject? worldScrollingPanelTopBar;
    public List<SceneObject> levelButtons = [];
    public float originalScrollYPos;
    public SceneObject? headerText;
    public ScrollingPlane? worldScrollingPanel;

    /// <summary>The page the page buttons last led to, counted from 1.</summary>
    public int activePageNumber = 1;

    /// <summary>
    /// Matches the plain number as the name, so 7 finds "7" and not "level-7". Gives null when
    /// there is no match, which includes every call before OnFirstFrame has filled the list.
    /// </summary>
    public SceneObject? GetLevelButton(int levelNumber) =>
        levelButtons.Find(button => button.Name == levelNumber.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// Records the page without moving the plane or checking the range; FocusFromBack clamps the
    /// number when it uses it.
    /// </summary>
    public void GotoPage(int pageNumber) => activePageNumber = pageNumber;

    public void ShowLevelSelectSectionAds()
    {
        SetupAds();
        numberOfTimesThisScreenHasBeenVisited++;
        ShowBannerAd(true);
    }

    public void OnVideoStarted() => isVideoPlaying = true;

    public void OnVideoFinished(bool adWasShown) => isVideoPlaying = false;

    public void OnV4VCResult(bool success, string name, int amount)
    {
        if (!success)
        {
            Log.Warning("V4VC FAILED!");
            return;
        }

        // Coins are credited before the dialog is looked at, so a scene without a message dialog
        // still pays out.
        LevelManager.AddCoins(amount);
        if (messageDialog is null)
            return;

        messageDialog.SetText("You received " + amount.ToString(CultureInfo.InvariantCulture) + " carrots");
        messageDialog.Show(true, false);
    }

    public void PromptToWatchVideo()
    {
        if (yesNoDialogController is null)
            return;

        yesNoDialogController.SetText("Watch video and\nearn 25 carrots?");
        yesNoDialogController.Show(true, false);
    }

    public void OnMoreAppsOpened(string location) => isMoreAppDialogOpen = true;

    /// <summary>
    /// The flag stays set for three more seconds after the dismissal, so code that checks it keeps
    /// treating the dialog as open for that time.
    /// </summary>
    public void OnMoreAppsDismissed(string location) => CallAfter(MoreAppsCoolDown, TurnOffMoreAppDialogOpenFlag);

    public void TurnOffMoreAppDialogOpenFlag() => isMoreAppDialogOpen = false;

    public void CoinsEarnedDialogClosed() { }

    // The question's buttons leave it up for whoever hears the answer, and nothing here acts on it, so it goes either way.
    public void YesNoDialogClosed() => yesNoDialogController?.Show(false, false);

    public void CantPlayLevelDialogClosed(float parameter) { }

    public void ShowMessageDialog() { }

    public void OnCountingCompleted() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        headerText = Stage.Find("HeaderText");
        var plane = Stage.Find(PlaneName);
        worldScrollingPanel = plane?.Find<ScrollingPlane>();
        worldScrollingPanelTopBar = Stage.Find(TopBarName);

        var bottomBar = Stage.Find("WorldScrollingPlaneBottomBar");
        // Raised by half the bar's height, since the position is that of its middle: with the
        // screen bottom at -5 and a bar 2 high, it goes to -4.
        View.SetY(bottomBar, bottomPosition.Y + View.HalfOf(bottomBar).Y);
        // The two children exclude each other: "TV" shows until a touch has been detected, "NonTV"
        // after that.
        bottomBar?.Child("TV")?.Active = !Util.isTouchDetected;
        bottomBar?.Child("NonTV")?.Active = Util.isTouchDetected;
        View.SetY(worldScrollingPanelTopBar, topPosition.Y);
        // The plane starts one bar height below the top edge: a top of 5 and a bar 1 high put it
        // at 4. originalScrollYPos is read after this move, so it holds the laid-out position.
        View.SetY(plane, topPosition.Y - View.SizeOf(worldScrollingPanelTopBar).Y);
        originalScrollYPos = plane?.Transform.Position.Y ?? 0;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (!MusicManager.mAudioHasBegin)
            MusicManager.mInstance?.SwapToDefaultMusic();

        // Clears the number that WorldButtonOLD records when a locked level is pressed.
        LevelManager.clickedLevelButtonNumber = -1;
        yesNoDialogController = Stage.Find<YesNoDialogController>();
        // The record of the visible dialog is static, so without the reset after this a dialog
        // from an earlier scene would still count as open.
        yesNoDialogController?.SlideToHide();
        (GenericDialogController.isDialogVisible, GenericDialogController.currentlyVisibleDialog) = (false, null);
        // Tries Anchor1 to Anchor99 and counts those tagged "Item". A gap does not end the count:
        // Anchor1 and Anchor3 alone give 2.
        pageCount = Enumerable.Range(1, MostPages).Count(n => Stage.Find(PagePrefix + n.ToString(CultureInfo.InvariantCulture)) is { Tag: PageTag });
        messageDialog = Stage.Find("MessageDialog")?.Find<GenericDialogController>();
        messageDialog?.SlideToHide();
        // Takes active objects, so a level button that is inactive at this moment is missing from
        // GetLevelButton and from the focus jumps.
        levelButtons = Stage.ActiveObjects().FindAll(part => part.Tag == LevelButtonTag);
        swipingPlane = Stage.Find(PlaneName)?.Find<SwipingPlane>();
        ActivateButtonController();
        if (buttonController is { } controller && Stage.Find(PlaneName) is { } plane)
        {
            controller.AddButtons(plane);
            controller.SetActiveButton(controller.activeButton);
        }

        CallAfter(AdsDelay, ShowLevelSelectSectionAds);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // The header shows while the plane is at or below its top position and goes once it is
        // scrolled higher. Without a plane it is left as it is.
        if (worldScrollingPanel is { } plane)
            headerText?.Active = plane.Transform.Position.Y <= plane.v3TopPos.Y;

        if (Keys.WentDown(Key.Escape) || Keys.WentDown(Key.Home) || Keys.WentDown(Key.Menu))
            BackToTitle();
    }

    static void BackToTitle()
    {
        LoadingScreenController.nextSceneName = SceneNames.Title;
        Stage.Load(SceneNames.Loading);
    }
}
