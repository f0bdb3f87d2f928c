namespace Combwright.Game.Foundation.Util;

/// <summary>The name of every scene, by which scenes are loaded, listed and told apart.</summary>
public static class SceneNames
{
    // The live road.
    public const string First = "FirstScene";
    public const string Title = "TitleScene";
    public const string SelectWorld = "SelectWorld";
    public const string SelectLevel = "SelectLevel";
    public const string Puzzle = "Main";
    public const string Loading = "LoadingScene";

    // The developers' scenes: the level editor and the galleries.
    public const string MakeLevel = "MakeLevel";
    public const string WidgetGallery = "WidgetGallery";
    public const string SideScrollerGallery = "SideScrollerGallery";
    public const string ServicesGallery = "ServicesGallery";

    // The older games' scenes and the hex-block mode's, which no live scene leads to. The older games' levels are named by
    // LevelManager.GetGameSceneName.
    public const string ArcadeGame = "ArcadeGameScene";
    public const string GameWon = "GameWonScene";
    public const string WinGame = "WinGameScene";
    public const string LegacyTitle = "LegacyTitleScene";
    public const string Help = "HelpScene";
    public const string LevelSelect = "LevelSelectScene";
    public const string WorldSelect = "WorldSelectScene";
    public const string LevelSelectLoading = "LevelSelectLoadingScene";
    public const string HexBlockMenu = "HexBlockMenu";
    public const string HexBlockLevel = "LevelScene";
}
