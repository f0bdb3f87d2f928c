/*
 * Moves the menu between screens. Transition looks both screens up, places the new one off to the
 * side and slides it in while the old one slides out the other way, with their world objects
 * gliding along. The shared transitioning flag admits one slide at a time: Transition sets it, and
 * OnTweenOutFinished clears it when a leaving part arrives. The button methods name the two
 * screens and the side, and some also hide a dialog or show the banner ad.
 */
using Combwright.Game.Screens;
namespace Sorvanek;

// Sliding from one screen to another, and the buttons that do it.
public sealed partial class ScreenUIManager
{
    /// <summary>Slides from one screen to another; false while a slide runs or when either screen is missing.</summary>
    public bool Transition(string fromScreenId, string toScreenId, bool fromLeft)
    {
        if (transitioning)
            return false;

        transitioning = true;
        var (from, to) = (GetScreen(fromScreenId), GetScreen(toScreenId));
        if (from?.screenRect is not { } fromRect || to?.screenRect is not { } toRect)
        {
            // Nothing is sliding, so nothing would ever end the transition.
            Log.Error("One of the screen ids doesnt exist");
            transitioning = false;
            return false;
        }

        // From the left, with both panels 800 wide, the new panel runs from -800 to 0 and the old
        // one from 0 to 800; from the right the signs swap.
        var side = fromLeft ? -1 : 1;
        var (wf, wt) = (fromRect.Transform.Rect.Width, toRect.Transform.Rect.Width);
        Slide(toRect, side * wt, 0, finished: null);
        // The new panel is put at its start before it is turned on, so it can't show for a moment
        // at its old position.
        toRect.Transform.AnchoredPosition = toRect.Transform.AnchoredPosition with { X = side * wt };
        toRect.Active = true;
        Slide(fromRect, 0, -side * wf, OnTweenOutFinished);

        var d = fromLeft ? -Utilities.WorldWidth : Utilities.WorldWidth;
        foreach (var part in to.worldObjects)
        {
            part.Transform.Position = part.Transform.Position with { X = d };
            part.Active = true;
            Glide(part, d, 0, finished: null);
        }

        // OnTweenOutFinished turns off just the object it is called for, so each leaving object
        // needs it as well as the panel.
        foreach (var part in from.worldObjects)
            Glide(part, 0, -d, OnTweenOutFinished);

        return true;
    }

    public void OnHelpButtonClicked() => Transition(TitleScreenId, HelpScreenId, true);

    public void OnHelpBackButtonClicked()
    {
        UIEvents.instance?.HideAcknowlegmentDialog();
        Transition(HelpScreenId, TitleScreenId, true);
    }

    public void OnOptionsButtonClicked()
    {
        if (GetScreen(TitleScreenId)?.screenRect is not { Active: true })
            return;

        Transition(TitleScreenId, OptionsScreenId, false);
        beforeOptionsScreenId = TitleScreenId;
    }

    public void OnOptionsBackButtonClicked()
    {
        UIEvents.instance?.HideAcknowlegmentDialog();
        Transition(OptionsScreenId, beforeOptionsScreenId, true);
    }

    public void OnGameScreenBackButtonClicked()
    {
        UIEvents.instance?.HideDeadEndDialog();
        Transition(BoardScreenId, CategoryListScreenId, false);
    }

    public void ShowCategoryScreen() => Transition(TitleScreenId, CategoryListScreenId, true);

    public void ShowLoadingSreen()
    {
        Transition(TitleScreenId, LoadingScreenId, true);
        CallAfter(LoadingScreenSeconds, ShowCategoryScreen);
    }

    public void OnCategoryScreenBackButtonClicked() => Transition(CategoryListScreenId, TitleScreenId, false);

    public void OnLevelScreenBackButtonClicked()
    {
        SceneScreen?.ShowBannerAd(true);
        Transition(LevelListScreenId, CategoryListScreenId, false);
    }

    public void GotoHomeScreen()
    {
        SceneScreen?.ShowBannerAd(true);
        levelSelectBoard?.Owner.Active = false;
        // The blank screen is the one that OnCategoryItemClicked slid in when it opened the level
        // board, so the way home starts from it.
        Transition(BlankScreenId, TitleScreenId, false);
    }

    public void OnWebButtonClicked() { }

    void Slide(SceneObject rect, float from, float to, Tween.OnTweenFinished? finished)
    {
        // Panels move by their rect transform, in the units their widths are measured in; Glide
        // moves world objects by world position. Both take screenTransitionSpeed milliseconds.
        var tween = Tween.PositionX(rect, Tween.TweenStyle.EaseOut, from, to, screenTransitionSpeed);
        tween.SetUseRectTransform(true);
        tween.SetFinishCallback(finished);
    }

    void Glide(SceneObject part, float from, float to, Tween.OnTweenFinished? finished) =>
        Tween.PositionX(part, Tween.TweenStyle.EaseOut, from, to, screenTransitionSpeed).SetFinishCallback(finished);
}
