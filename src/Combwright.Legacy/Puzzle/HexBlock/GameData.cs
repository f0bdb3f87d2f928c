namespace Sorvanek;

/// <summary>The values of the hex-block mode that a new game starts from and that carry over between runs.</summary>
public sealed class GameData
{
    public bool isGameStartedFirstTime { get; set; }

    public bool isMusicOn { get; set; }

    public bool fbBtnClicked { get; set; }

    public bool twitterBtnClicked { get; set; }

    public int bestScore { get; set; }

    public int lastScore { get; set; }

    public bool[] skinUnlocked { get; set; } = [];

    public bool[] achievements { get; set; } = [];

    public int selectedSkin { get; set; }

    public int points { get; set; }

    public int score { get; set; }

    public bool[] levels { get; set; } = [];

    public int[]? starAchieved { get; set; }
}
