/*
 * Takes the player into a level and on from a finished one. Play or a category opens the level
 * board; picking a level, or infinite mode, records the choice in the game manager, slides to the
 * loading screen and loads the level scene in the background while OnFrame moves the progress bar.
 * BoardCompleted slides a banner in, and NextAfterBanner then starts another level or returns to
 * the category list. OnFrame also turns Escape into the back step of the screen on show.
 */
using Combwright.Game.Screens;
namespace Sorvanek;

// Choosing a category and a level, loading the level scene, and the banner of a completed board.
public sealed partial class ScreenUIManager
{
    const int BannerSlideMilliseconds = 500;
    const float BannerRestSeconds = 1;

    public void OnPlayButtonClicked()
    {
        SceneScreen?.HideBannerAd();
        levelSelectBoard?.Owner.Active = true;
        OnCategoryItemClicked(FirstCategory, false);
    }

    public void OnCategoryItemClicked(string categoryName, bool completed)
    {
        numberOfTimesCategoryScreenHasBeenShown++;
        // The count is raised before the test, so with a limit of 10 the interstitial comes on the
        // eleventh showing, and the count then starts over.
        if (numberOfTimesCategoryScreenHasBeenShown > CategoryShowsPerInterstitial)
        {
            SceneScreen?.ShowInterstitial();
            numberOfTimesCategoryScreenHasBeenShown = 0;
        }

        if (levelSelectBoard is { } board)
        {
            board.Owner.Active = true;
            board.Show();
        }

        // A category chosen from the list slides the list away; Play comes straight from the title.
        Transition(IsShown(CategoryListScreenId) ? CategoryListScreenId : TitleScreenId, BlankScreenId, true);
        // The same level buttons serve whichever category is chosen, so each choice hands them the
        // new name and sets their click handler again.
        foreach (var button in Stage.FindAll<HexLevelButton>())
        {
            button.UpdateText(categoryName);
            button.onItemClicked = OnLevelItemClicked;
        }
    }

    public void OnLevelItemClicked(string categoryName, int levelNumber)
    {
        levelSelectBoard?.Owner.Active = false;
        Transition(BlankScreenId, LoadingScreenId, true);
        // The mode and level are set before the load begins, so they are in place when the level
        // scene opens.
        if (gameManager is { } manager)
            (manager.isInfiniteMode, manager.currentLevel) = (false, manager.GetLevel(categoryName, levelNumber));

        BeginLoading();
    }

    public void OnPlayInfiniteModeItemClicked()
    {
        Transition(TitleScreenId, LoadingScreenId, true);
        // Infinite mode has no current level; null also clears one left from an earlier choice.
        if (gameManager is { } manager)
            (manager.isInfiniteMode, manager.currentLevel) = (true, null);

        BeginLoading();
    }

    public void LoadLevel()
    {
        if (loadLevelSceneProgressBar is { } bar)
            (bar.Min, bar.Max) = (0, ProgressRange);

        StartRoutine(LoadLevelScene);
    }

    public void BoardCompleted(string category, int levelNumber, Sprite? icon, int numberOfLevels, int totalCompletedLevels)
    {
        UpdateDescriptionText(category, numberOfLevels, totalCompletedLevels);
        categoryText?.Text = category;
        levelText?.Text = LevelCaption(levelNumber);
        categoryIcon?.Sprite = icon;
        if (nextLevelScreen is not { } banner)
            return;

        var width = banner.Transform.Rect.Width;
        // The banner is moved one width aside before it is turned on, so it doesn't flash at its
        // resting place. With a width of 800 it slides from 800 to 0 in 500 ms, rests for 1 s, and
        // NextAfterBanner sends it back to 800.
        banner.Transform.AnchoredPosition = banner.Transform.AnchoredPosition with { X = width };
        banner.Active = true;
        var slideIn = Tween.PositionX(banner, Tween.TweenStyle.EaseOut, width, 0, BannerSlideMilliseconds);
        slideIn.SetUseRectTransform(true);
        slideIn.SetFinishCallback((_, _) => StartRoutine(NextAfterBanner(category, banner, width)));
    }

    void BeginLoading()
    {
        loadLevelSceneProgressBar?.Owner.Active = true;
        CallAfter(LoadDelay, LoadLevel);
    }

    IEnumerable<Wait> LoadLevelScene()
    {
        // The load is kept in the field as well, where OnFrame reads it to move the bar and to
        // ignore Escape until it is done.
        var load = loadLevelSceneAsync = Stage.LoadInBackground(SceneNames.HexBlockLevel);
        yield return Wait.Until(() => load.IsDone);
    }

    IEnumerable<Wait> NextAfterBanner(string category, SceneObject banner, float width)
    {
        yield return Wait.Seconds(BannerRestSeconds);
        // With no manager, or when StartLevel returns false, the category list comes back; the
        // banner slides away in either case.
        if (gameManager is null || !gameManager.StartLevel(category))
            Transition(BoardScreenId, CategoryListScreenId, true);

        var slideOut = Tween.PositionX(banner, Tween.TweenStyle.EaseIn, 0, width, BannerSlideMilliseconds);
        slideOut.SetUseRectTransform(true);
    }

    protected override void OnFrame()
    {
        // A load at 0.5 puts the bar at 0.5 * 100 + 10 = 60, on the range of 0 to 100 that
        // LoadLevel set.
        if (loadLevelSceneAsync is { IsDone: false } load && loadLevelSceneProgressBar is { } bar)
            bar.Value = load.Progress * ProgressRange + ProgressLead;

        if (!Keys.WentDown(Key.Escape) || loadLevelSceneAsync is { IsDone: false })
            return;

        // The screens are those on show when the key went down: a screen that a step brings in takes no part in this press,
        // or going back from the list to the title would leave the game with the same press.
        var (onList, onLevels, onTitle, onOptions, onHelp) = (
            IsShown(CategoryListScreenId), IsShown(LevelListScreenId), IsShown(TitleScreenId), IsShown(OptionsScreenId), IsShown(HelpScreenId));
        var onBoard = levelSelectBoard is { Owner.Active: true };
        if (onList)
            OnCategoryScreenBackButtonClicked();

        if (onLevels)
            OnLevelScreenBackButtonClicked();

        if (onTitle)
            UIEvents.instance?.ShowExitConfirmDialog();

        if (onOptions)
            OnOptionsBackButtonClicked();

        if (onHelp)
            OnHelpBackButtonClicked();

        if (onBoard)
            GotoHomeScreen();
    }

    bool IsShown(string screenId) => GetScreen(screenId)?.screenRect is { Active: true };
}
