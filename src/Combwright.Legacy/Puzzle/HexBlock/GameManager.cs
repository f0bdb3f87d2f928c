/*
 * Holds the state that the shop, the in-game bar and the achievements share through the static
 * instance, which is kept across scenes. OnCreate claims that instance, sets the score and shop
 * values, and makes an empty level list for every category; OnFirstFrame then marks levels
 * completed from the stored record. Save writes only the completed levels to the preferences,
 * while the score and shop values are held in memory, in the fields and in data.
 */
using System.Globalization;
using System.Text.Json;

namespace Sorvanek;

/// <summary>The hex-block mode's state for the whole run: its categories and levels, which are completed, and the score and shop values.</summary>
public sealed partial class GameManager : Component
{
    const string SavedDataKey = "savedData";
    const string CompletedLevelsKey = "completedLevels";
    /// <summary>
    /// Splits category from index in a stored entry, so a category name must not contain it: the
    /// text after the first one is parsed as the index.
    /// </summary>
    const char EntrySeparator = ';';
    const int SkinCount = 12;
    const int AchievementCount = 5;
    const int StartingPoints = 10;

    public static GameManager? instance;

    public CategoryInfo[] categoryInfos = [];
    public GameData? data;

    /// <summary>The scene that was loaded last.</summary>
    public string sceneName = "";

    public bool gameOver;
    public int currentScore;
    public int blocksSolved;
    public int starsGot;
    public bool levelComplete;
    public Level? currentLevel;

    /// <summary>Each category's levels, by its name, in the order of the categories.</summary>
    public Dictionary<string, List<Level>> levels = [];

    public bool isInfiniteMode;
    public bool isGameStartedFirstTime;
    public bool isMusicOn;
    public bool fbBtnClicked;
    public bool twitterBtnClicked;
    public int bestScore;
    public int lastScore;
    public bool[] skinUnlocked = [];
    public bool[] achievements = [];
    public int selectedSkin;
    public int points;
    public float timeInSeconds;
    public int[]? starAchieved;

    public CategoryInfo[] CategoryInfos => categoryInfos;

    public void InitializeGameVariables()
    {
        // Missing data, or data still flagged as a first start, leads to the defaults. The arrays
        // are taken over by reference, so a skin unlocked in skinUnlocked shows in data too, while
        // numbers such as points are copies that drift apart from it.
        if (data is { isGameStartedFirstTime: false } kept)
        {
            (isMusicOn, fbBtnClicked, twitterBtnClicked) = (kept.isMusicOn, kept.fbBtnClicked, kept.twitterBtnClicked);
            (bestScore, lastScore, skinUnlocked, achievements) = (kept.bestScore, kept.lastScore, kept.skinUnlocked, kept.achievements);
            (selectedSkin, points, starAchieved) = (kept.selectedSkin, kept.points, kept.starAchieved);
            return;
        }

        SetDefaults();
    }

    /// <summary>Marks the levels of the stored record completed; false when there is none or it cannot be read to the end.</summary>
    public bool LoadSave()
    {
        if (!App.Prefs.HasKey(SavedDataKey))
            return false;

        try
        {
            using var record = JsonDocument.Parse(App.Prefs.GetString(SavedDataKey));
            foreach (var entry in record.RootElement.GetProperty(CompletedLevelsKey).EnumerateArray())
            {
                // An entry such as "Animals;3" marks the fourth item in the list of "Animals". The
                // number is used as a list position but was written from level.index, so the two
                // must agree, and the list must already hold the level when this runs.
                var parts = entry.GetString()!.Split(EntrySeparator);
                levels[parts[0]][int.Parse(parts[1], NumberStyles.Integer, CultureInfo.InvariantCulture)].completed = true;
            }

            return true;
        }
        // A record that names what is not there is read up to that entry and no further.
        catch (Exception e)
        {
            Log.Warning("GameManager::LoadSave " + e.Message);
            return false;
        }
    }

    public void Save()
    {
        var completed = levels.Values.SelectMany(list => list).Where(level => level.completed)
            .Select(level => level.category + EntrySeparator + level.index.ToString(CultureInfo.InvariantCulture)).ToList();
        App.Prefs.SetString(SavedDataKey, Utilities.ConvertToJsonString(new Dictionary<string, object> { [CompletedLevelsKey] = completed }));
    }

    public void ResetGameManager()
    {
        SetDefaults();

        // A manager set up without star records has no first entry to clear.
        if (starAchieved is { Length: > 0 })
            starAchieved[0] = 0;

        data = NewData();
        Save();
        Log.Info("GameManager Reset");
    }

    protected override void OnCreate()
    {
        // Comes before the instance check so that even a second manager, which stops at that
        // check, sets time running again after a pause left the scale at 0.
        Clock.Scale = 1;
        if (!MakeSingleton())
            return;

        InitializeGameVariables();
        levels = [];
        foreach (var category in categoryInfos)
        {
            // Categories with the same name share the list made for the first of them, so their
            // levels end up under one key.
            if (!levels.TryAdd(category.name, []))
                Log.Warning("There is more than one CategoryInfo with the same name: " + category.name + ", they will be merged.");
        }
    }

    protected override void OnFirstFrame() => LoadSave();

    protected override void OnSceneLoaded() => sceneName = Stage.SceneName;

    bool MakeSingleton() => OneInstance.Claim(ref instance, this, keptAcrossScenes: true);

    /// <summary>
    /// Gives 12 skins with only the first unlocked, 10 points and music on. Star records are left
    /// as they are. NewData goes last because it copies the fields set above, and since
    /// isGameStartedFirstTime is false by then, a later InitializeGameVariables takes the values
    /// from data.
    /// </summary>
    void SetDefaults()
    {
        (bestScore, lastScore, isGameStartedFirstTime, isMusicOn, points) = (0, 0, false, true, StartingPoints);
        skinUnlocked = new bool[SkinCount];
        skinUnlocked[0] = true;
        (selectedSkin, achievements, fbBtnClicked, twitterBtnClicked) = (0, new bool[AchievementCount], false, false);
        data = NewData();
    }

    GameData NewData() => new()
    {
        isGameStartedFirstTime = isGameStartedFirstTime,
        isMusicOn = isMusicOn,
        fbBtnClicked = fbBtnClicked,
        twitterBtnClicked = twitterBtnClicked,
        bestScore = bestScore,
        lastScore = lastScore,
        skinUnlocked = skinUnlocked,
        achievements = achievements,
        selectedSkin = selectedSkin,
        points = points,
        starAchieved = starAchieved,
    };
}
