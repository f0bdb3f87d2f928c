/*
 * Holds the menu's screens and state and brings the menu up. OnCreate finds the game manager, then
 * OnFirstFrame passes its categories to Initialize, which sorts them, adds a list item for each,
 * hides the screens and shows the loading screen until ShowTitleAfterLoading swaps in the title.
 * GetScreen and SetScreenVisibility work on the screens list for the slides and the level flow,
 * and OnTweenOutFinished ends a slide.
 */
using System.Globalization;
using Combwright.Game.Screens;

namespace Sorvanek;

/// <summary>
/// The hex-block mode's menu: its canvas screens slide in from either side with the world objects that belong to them,
/// it lists the categories, opens a category's level board and loads the level scene.
/// </summary>
public sealed partial class ScreenUIManager : Component
{
    public const string BoardScreenId = "board";
    public const string CategoryListScreenId = "category_list";
    public const string TitleScreenId = "title";
    public const string OptionsScreenId = "options";
    public const string LevelListScreenId = "level_list";
    public const string NextLevelScreenId = "next_level";
    public const string HelpScreenId = "help_screen";
    public const string TutorialPopupScreenId = "tutorial_popup";
    public const string LoadingScreenId = "loading_screen";
    public const string BlankScreenId = "blank_screen";

    const string FirstCategory = "STAGE1";
    const string ScreenControllerName = "ScreenController";
    const int CategoryShowsPerInterstitial = 10;
    const int CheatPresses = 10;
    const float LoadDelay = 0.2f;
    const float LoadingScreenSeconds = 0.25f;
    const float ProgressRange = 100;
    const float ProgressLead = 10;

    /// <summary>
    /// The blank screen isn't listed, so Initialize leaves it as the scene set it. The loading
    /// screen is listed, but Initialize shows it again after the loop.
    /// </summary>
    static readonly string[] HiddenAtStart =
        [HelpScreenId, CategoryListScreenId, BoardScreenId, TitleScreenId, OptionsScreenId, LevelListScreenId, NextLevelScreenId, TutorialPopupScreenId, LoadingScreenId];

    public SceneObject? categoryListContent;
    public Template? categoryListItemPrefab;
    public SceneObject? levelListContent;
    public Template? levelListItemPrefab;
    public Slider? loadLevelSceneProgressBar;
    public SceneLoad? loadLevelSceneAsync;
    public Label? categoryTitleText;
    public Label? levelTitleText;
    public Image? iconImage;
    public Label? gameWordText;
    public Label? levelSelectScreenCategoryTitleText;
    public Image? levelSelectScreenIconImage;
    public SceneObject? nextLevelScreen;
    public Label? categoryText;
    public Label? levelText;
    public Image? categoryIcon;

    /// <summary>How long a slide takes, in milliseconds.</summary>
    public int screenTransitionSpeed;

    public List<Screen> screens = [];
    public SceneObject? overlayCanvas;
    public bool transitioning;
    public SceneObject? quitButton;
    public LevelSelectBoardController? levelSelectBoard;
    public Dictionary<string, CategoryListItem> categoryListItems = [];
    public List<LevelListItem> levelListItems = [];
    public CategoryInfo[] categoryInfos = [];
    public List<CategoryInfo> sortedCategoryInfos = [];
    public GameManager? gameManager;
    public int numberOfFreeCategories = -1;
    public int cheatClickCount;
    public string beforeOptionsScreenId = "";
    public string backButtonScreenId = "";
    public int numberOfTimesCategoryScreenHasBeenShown;
    public int cheatButtonClickCount;

    /// <summary>
    /// Looked up afresh on each use; null when the scene has no such object, and the ad calls are
    /// then skipped.
    /// </summary>
    static ScreenController? SceneScreen => Stage.Find(ScreenControllerName)?.Find<ScreenController>();

    public void Initialize(CategoryInfo[] categoryInfos, bool startOnBoardScreen)
    {
        this.categoryInfos = categoryInfos;
        categoryListItems = [];
        SceneScreen?.ShowBannerAd(true);
        sortedCategoryInfos = SortByOrder(categoryInfos);
        foreach (var category in sortedCategoryInfos)
            AddCategoryItem(category);

        foreach (var id in HiddenAtStart)
            SetScreenVisibility(GetScreen(id), false);

        levelSelectBoard?.Owner.Active = false;
        SetScreenVisibility(GetScreen(LoadingScreenId), true);
        CallAfter(0, ShowTitleAfterLoading);
    }

    /// <summary>
    /// Ids are compared exactly and the first match wins. An unknown id gives null, which
    /// Transition reports as an error and SetScreenVisibility ignores.
    /// </summary>
    public Screen? GetScreen(string screenId) => screens.Find(screen => screen.id == screenId);

    /// <summary>
    /// Switches a screen at once, without a slide. A screen with no panel is left alone, its world
    /// objects included.
    /// </summary>
    public void SetScreenVisibility(Screen? screen, bool visible)
    {
        if (screen?.screenRect is not { } rect)
            return;

        rect.Active = visible;
        screen.worldObjects.ForEach(part => part.Active = visible);
    }

    /// <summary>
    /// Runs for the leaving panel and for each of its world objects; the first to end frees the
    /// flag for the next slide.
    /// </summary>
    public void OnTweenOutFinished(SceneObject obj, List<object>? bundleObjects)
    {
        transitioning = false;
        obj.Active = false;
    }

    public void UpdateDescriptionText(string category, int numberOfLevels, int totalCompletedLevels)
    {
        // A category with no row in the list is passed over.
        if (categoryListItems.TryGetValue(category, out var item))
            item.UpdateDescriptionText(numberOfLevels, totalCompletedLevels);
    }

    public void UpdateGameUI(string category, int levelNumber, Sprite? icon)
    {
        categoryTitleText?.Text = category;
        levelTitleText?.Text = LevelCaption(levelNumber);
        iconImage?.Sprite = icon;
    }

    public void EnableCheatMode()
    {
        cheatButtonClickCount++;
        // The count goes up first, so ten presses do nothing and the eleventh turns cheat mode on;
        // each later press gets past this test too and shows the message again.
        if (cheatButtonClickCount <= CheatPresses)
            return;

        LevelManager.isCheatMode = true;
        UIEvents.instance?.ShowMessageDialog("cheat mode enabled");
    }

    static string LevelCaption(int levelNumber) => string.Format(CultureInfo.InvariantCulture, "Level {0}", levelNumber);

    // Categories are taken order by order; an order below 0 could never be reached, so those come last as they stand.
    static List<CategoryInfo> SortByOrder(CategoryInfo[] categories)
    {
        // Orders 2, 0, -1, 0 come out as 0, 0, 2, -1; equal orders keep their sequence from the
        // array.
        var sorted = new List<CategoryInfo>(categories.Length);
        // Max throws on an empty array of numbers, so having no categories gives -1 instead and
        // the loop doesn't run.
        var highest = categories.Length == 0 ? -1 : categories.Max(category => category.order);
        for (var order = 0; order <= highest && sorted.Count < categories.Length; order++)
            sorted.AddRange(categories.Where(category => category.order == order));

        sorted.AddRange(categories.Where(category => category.order < 0));
        return sorted;
    }

    void AddCategoryItem(CategoryInfo category)
    {
        // Without a template no rows are made and categoryListItems stays empty.
        if (categoryListItemPrefab is null)
            return;

        var copy = categoryListItemPrefab();
        var item = copy.Get<CategoryListItem>();
        item.Initialize(category.name, category.description, category.icon, OnCategoryItemClicked);
        Stage.Add(copy, categoryListContent);
        // A repeated name replaces the earlier entry, so description updates then reach the later
        // row.
        categoryListItems[category.name] = item;
    }

    void ShowTitleAfterLoading()
    {
        SetScreenVisibility(GetScreen(LoadingScreenId), false);
        SetScreenVisibility(GetScreen(TitleScreenId), true);
        transitioning = false;
    }

    protected override void OnCreate()
    {
        overlayCanvas?.Active = true;
        numberOfFreeCategories = -1;
        // A manager found in the scene comes before the static instance. The field must be set
        // here, as OnFirstFrame takes the categories from it.
        gameManager = Stage.Find<GameManager>() ?? GameManager.instance;
    }

    /// <summary>
    /// This component's own categories serve when there is no manager or its array is null; an
    /// empty array from the manager is used as it is.
    /// </summary>
    protected override void OnFirstFrame() => Initialize(gameManager?.categoryInfos ?? categoryInfos, false);
}
