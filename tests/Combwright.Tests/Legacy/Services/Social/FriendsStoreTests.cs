/*
 * Checks how FaceController keeps friends' levels, scores and picture addresses, which go in and
 * come out as text joined with a vertical bar. The tests open an empty game, write through the
 * setters and compare what the getters return. One test also drives the daily level change by
 * moving the game's clock forward.
 */
using Combwright.Legacy.Services.Social;

namespace Combwright.Tests.Legacy.Services.Social;

public sealed class FriendsStoreTests
{
    [Fact]
    public void Friends_move_on_once_a_day_and_never_beyond_the_last_level()
    {
        using var game = TestGame.Empty();
        FaceController.SetFriendLevels("49|10|3");

        var seen = new List<List<int>>();
        for (var day = 0; day < 6; day++)
        {
            FaceController.ChangeFriendLevels();
            var once = FaceController.GetFriendLevels();
            // A second call on the same day must leave the levels as the first one set them.
            FaceController.ChangeFriendLevels();
            Assert.Equal(once, FaceController.GetFriendLevels());
            seen.Add(CUtils.BuildListFromString<int>(once));
            game.Time.Advance(TimeSpan.FromDays(1));
        }

        var before = new List<int> { 49, 10, 3 };
        foreach (var levels in seen)
        {
            // Pairs each friend with the day before: a friend gains 0, 1 or 2 levels and never
            // drops back.
            Assert.All(levels.Zip(before), pair => Assert.InRange(pair.First - pair.Second, 0, 2));
            Assert.All(levels, level => Assert.True(level <= FaceController.MaxFriendLevel));
            before = levels;
        }

        // The range above also accepts a step of 0, so this proves that somebody did move.
        Assert.NotEqual([10, 3], seen[^1].Skip(1));
    }

    /// <summary>
    /// Levels count from 1. With "5|6", level 1 replaces the 5 and level 3 is appended; with "5",
    /// level 3 would leave a gap and is ignored, as is level 0.
    /// </summary>
    [Theory]
    [InlineData("5", 3, "5")]
    [InlineData("5|6", 3, "5|6|9")]
    [InlineData("5|6", 1, "9|6")]
    [InlineData("", 1, "9")]
    [InlineData("5", 0, "5")]
    public void A_score_replaces_its_level_or_follows_the_last_one(string scores, int level, string after)
    {
        using var game = TestGame.Empty();
        FaceController.SetMyScores(scores);

        FaceController.SetMyScore(level, 9);

        Assert.Equal(after, FaceController.GetMyScores());
    }

    [Fact]
    public void Lookups_beyond_the_stored_lists_give_nothing()
    {
        using var game = TestGame.Empty();
        FaceController.SetFriendLevels("5|7|6");
        FaceController.SetFriendAvatarUrls("http://a/1.png|http://a/2.png");
        FaceController.SetFriendScores(1, "100|200");

        // Only levels above 5 count as passed, so the friend at exactly 5 is left out.
        Assert.Equal([1, 2], FaceController.GetFriendIndexesPassed(5));
        Assert.Equal("http://a/2.png", FaceController.GetFriendAvatarUrl(1));
        Assert.Equal("", FaceController.GetFriendAvatarUrl(2));
        Assert.Equal("", FaceController.GetFriendAvatarUrl(-1));
        // The friend index starts at 0 but the level at 1, so level 2 of "100|200" gives 200.
        Assert.Equal(200, FaceController.GetFriendScore(1, 2));
        Assert.Equal(0, FaceController.GetFriendScore(1, 3));
        Assert.Equal(0, FaceController.GetMyScore(0));
    }
}
