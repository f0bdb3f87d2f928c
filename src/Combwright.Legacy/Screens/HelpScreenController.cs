/*
 * Stacks the title, the page plane and the bottom bar by the camera's edges on the first frame,
 * and picks the page contents that suit a TV or another device. Afterwards it only waits for a
 * button or a back key, which loads the title scene directly.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>The older help scene: pages to swipe through between a title and a bottom bar, and a way back to the title.</summary>
public sealed class HelpScreenController : ScreenController
{
    const string PlaneName = "HelpScrollingPlane";
    const string ItemTag = "Item";
    const string FirstPage = "1";

    public SceneObject? thanksDialog;

    public override void HandleButtonClick(GenericButton button)
    {
        switch (button.Name)
        {
            case "BackButton" or "HomeButton":
                Stage.Load(SceneNames.Title);
                break;
            case "ThanksButton":
                thanksDialog?.Find<GenericDialogController>()?.Show(true, false);
                break;
            case "MoreGamesButton":
                MakerLinks.OpenAppsPage();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        var (_, _, bottom, top) = View.Edges(Camera.Main);
        var title = Stage.Find("TitlePlane");
        // Half the title's height after scaling: a half-height of 2 at scale 0.5 gives 1. With a
        // top of 10 the title's centre is then 9.5, and a plane of half-height 6 is centred at 3.
        var t = View.HalfOf(title).Y * (title?.Transform.LocalScale.Y ?? 1);
        View.SetY(title, top - 0.5f * t);
        var bottomBar = Stage.Find("ScrollingPlaneBottomBar");
        View.SetY(bottomBar, bottom + View.HalfOf(bottomBar).Y);
        var plane = Stage.Find(PlaneName);
        View.SetY(plane, top - (View.HalfOf(plane).Y + t));
        HideBannerAd();

        var tv = Util.isTV();
        // A missing plane gives an empty list. Only children tagged "Item" count as pages, and
        // each shows one of its two variants.
        foreach (var page in plane?.Children.Where(child => child.Tag == ItemTag) ?? [])
        {
            page.Child("TV")?.Active = tv;
            page.Child("NonTV")?.Active = !tv;
        }

        Stage.Find("ThanksButton")?.Active = false;
        Stage.Find("MoreGamesButton")?.Active = false;
        if (thanksDialog is not null)
        {
            View.SetY(thanksDialog, (top + bottom) / 2);
            thanksDialog.Active = false;
        }

        // Done after the plane has its final height, and only if a child named "1" exists.
        if (plane?.Find<SwipingPlane>() is { } pages && plane.Child(FirstPage) is { } first)
            pages.focusToGameObject(first);

        SetupAds();
    }

    protected override void OnFrame()
    {
        if (Keys.WentDown(Key.Escape) || Keys.WentDown(Key.Gamepad1) || Keys.WentDown(Key.Home) || Keys.WentDown(Key.Menu))
            Stage.Load(SceneNames.Title);
    }
}
