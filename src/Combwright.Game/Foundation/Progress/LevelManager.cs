namespace Combwright.Game.Foundation.Progress;

/// <summary>
/// Level progress and play statistics in the plain store, with the settings of the card and arcade screens. One instance
/// lives across scenes; nearly everything works without it.
/// </summary>
public partial class LevelManager : Component
{
    public const string COINS_KEY = "coins";
    const int LevelCount = 27;

    public static LevelManager? mInstance;
    public static string? cardSetName;
    public static string? boardName;
    public static string prefix = "level-";
    public static bool isCheatMode;
    public static int defaultNumOfLives = 3;
    public static int levelNo = -1;
    public static bool shouldDoRandomAlgorithm;
    public static bool shouldDimBlockedCards;
    public static bool hasSkippedRightToTheGameScreen = true;
    public static int clickedLevelButtonNumber = -1;
    public static bool doQuickGame;
    public static bool shouldAllowQueensOnKings;
    public static bool shouldAllowAcesWrap;
    public static int targetFrameRate = 30;
    public static int currentBackgroundTextureIndex = -1;
    public static int numberOfLevels = 24;
    public static bool isContinuingFromPrevousLevel;
    public static string[] levelPrefabs = [.. Enumerable.Range(1, LevelCount).Select(n => $"{n}")];

    /// <summary>Coins needed to unlock each level, from level 1.</summary>
    public static int[] levelCoinsRequirement = [0, 5, 10, 10, 20, 20, .. Enumerable.Repeat(25, 12), .. Enumerable.Repeat(30, 4), .. Enumerable.Repeat(40, 5)];

    public SceneObject? optionsDialog;
    public SceneObject? winDialog;
    public int score;

    protected override void OnCreate() => OneInstance.Claim(ref mInstance, this, keptAcrossScenes: true);

    static PreferenceStore Prefs => App.Prefs;
}
