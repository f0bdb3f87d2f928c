/*
 * Checks LevelManager, whose static methods keep counters, unlocks, scores and coins in App.Prefs.
 * Some tests write or read the keys directly, which pins their names: a renamed key would no
 * longer find progress that players have already stored. The last test uses LevelManager as a
 * component and checks that only one copy remains.
 */
namespace Combwright.Tests.Game.Foundation;

public sealed class LevelManagerTests
{
    [Fact]
    public void The_puzzles_statistics_count_up_by_world_and_level_in_the_plain_store()
    {
        using var game = TestGame.Empty();

        LevelManager.AddWinningGame(1, 3);
        Assert.Equal(1, App.Prefs.GetInt("world1level3wins"));
        LevelManager.AddWinningGame(1, 3);
        LevelManager.AddNumberOfGamesPlayed(1, 3);
        LevelManager.SetTimeInSeconds(1, 3, 42.5f);
        // The later time replaces the earlier one even though it is longer, so this holds the last
        // time and not the best.
        LevelManager.SetTimeInSeconds(1, 3, 50f);

        Assert.Equal((2, 1, 50f, 0), (LevelManager.GetNumberOfWins(1, 3), LevelManager.GetNumberOfGamesPlayed(1, 3), LevelManager.GetTimeInSeconds(1, 3), LevelManager.GetNumberOfWins(2, 3)));
    }

    /// <summary>
    /// The overloads without a world use keys of their own. A stored -4 becomes 1 and not -3, while
    /// the loss counter, already above zero, goes from 6 to 7 as usual.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(-4)]
    public void A_per_level_counter_that_is_not_above_zero_restarts_at_one(int stored)
    {
        using var game = TestGame.Empty();
        App.Prefs.SetInt("level5plays", stored);
        App.Prefs.SetInt("level5loses", 6);

        LevelManager.AddNumberOfGamesPlayed(5);
        LevelManager.AddLosingGame(5);

        Assert.Equal((1, 7), (LevelManager.GetNumberOfPlays(5), LevelManager.GetNumberOfLoses(5)));
        Assert.Contains("AddNumberOfGamesPlayed levelNumber=5", game.LogLines);
    }

    [Fact]
    public void Unlocks_start_with_the_first_level_and_the_previous_one_is_looked_at()
    {
        using var game = TestGame.Empty();
        Assert.True(LevelManager.IsUnlocked(1));
        Assert.False(LevelManager.IsUnlocked(2));
        Assert.True(LevelManager.IsPreviousLevelUnlocked(2));
        Assert.False(LevelManager.IsPreviousLevelUnlocked(3));
        // Level 1 counts as unlocked, yet this still returns 0 until SetUnlocked has been called.
        Assert.Equal(0, LevelManager.GetLastUnlockedLevelNumber());

        // Level 1 looks one number down for its predecessor, so the flag is stored for level 0.
        App.Prefs.SetInt("level0isBeaten", 1);
        LevelManager.SetUnlocked(2);
        LevelManager.SetUnlocked(7);

        Assert.True(LevelManager.IsPreviousLevelBeaten(1));
        Assert.True(LevelManager.IsPreviousLevelUnlocked(3));
        // Levels 3 to 6 were not unlocked, so the result is the highest unlocked number and not
        // the end of an unbroken run.
        Assert.Equal(7, LevelManager.GetLastUnlockedLevelNumber());
    }

    [Fact]
    public void Scores_stars_and_coins_keep_to_their_limits()
    {
        using var game = TestGame.Empty();
        LevelManager.SetAvailableCoins(4);
        // Taking 10 from 4 stops at 0 instead of leaving a debt.
        LevelManager.RemoveCoins(10);
        LevelManager.SaveIfHighScore(1, 30);
        LevelManager.SaveIfHighScore(2, 20);
        App.Prefs.SetInt("level2", 12);
        App.Prefs.SetInt("level3", -5);

        Assert.Equal(0, LevelManager.GetAvailableCoins());
        // One best score is shared by the levels, so the 20 from level 2 does not replace the 30
        // from level 1.
        Assert.Equal(30, App.Prefs.GetInt("bestScore"));
        Assert.Equal((2, 3), (LevelManager.CountNumberOfStarsFromScore(1, 44), LevelManager.CountNumberOfStarsFromScore(1, 100)));
        // The stored -5 counts as 0, both on its own and in the total. The total of 12 also shows
        // that the 30 went to the shared best score and not to level 1.
        Assert.Equal((12, 0, 12), (LevelManager.GetBestScore(2), LevelManager.GetBestScore(3), LevelManager.GetTotalScore()));
        // A high score has to beat the stored 12, not just equal it. Level 4 has no score yet, so
        // 1 is enough.
        Assert.Equal((true, false, true), (LevelManager.IsHighScore(2, 13), LevelManager.IsHighScore(2, 12), LevelManager.IsHighScore(4, 1)));
        // Nothing was stored for level 9, so these are the defaults.
        Assert.Equal((3, 100f, -1), (LevelManager.GetNumberOfLives(9), LevelManager.GetCurrentHealth(9), LevelManager.GetCurrentRearWeaponUpgradeScriptIndex(9)));
    }

    [Fact]
    public void Level_names_are_found_by_their_number_after_the_prefix()
    {
        using var game = TestGame.Empty();

        Assert.Equal((5, -1), (LevelManager.GetLevelNumber("level-5"), LevelManager.GetLevelNumber("level-99")));
        Assert.Equal((12, 1, "Level12"), (LevelManager.GetLevelNumberFromLevelName("level-12"), LevelManager.GetLevelIndexInGameScene(12), LevelManager.GetGameSceneName(12)));
        // The positions are pinned as well as the values, because an entry inserted in the middle
        // would shift the cost of the levels after it.
        Assert.Equal([0, 5, 10, 10, 20, 20, 25], LevelManager.levelCoinsRequirement[..7]);
        Assert.Equal((27, 25, 30, 40), (LevelManager.levelCoinsRequirement.Length, LevelManager.levelCoinsRequirement[17], LevelManager.levelCoinsRequirement[18], LevelManager.levelCoinsRequirement[26]));
    }

    [Fact]
    public void Only_the_first_level_manager_stays()
    {
        using var game = TestGame.Empty();
        var first = Stage.Add(new SceneObject("Levels", new LevelManager()));
        var second = Stage.Add(new SceneObject("Levels", new LevelManager()));
        game.Step();

        Assert.Equal((true, false), (first.IsAlive, second.IsAlive));
        Assert.Same(first.Get<LevelManager>(), LevelManager.mInstance);
    }
}
