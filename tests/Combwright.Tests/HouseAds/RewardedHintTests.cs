/*
 * Plays a level, opens the rewarded spot from the button beside the hints, closes it after a given
 * time and compares the hint balance before and after.
 */
using Combwright.HouseAds;

namespace Combwright.Tests.HouseAds;

/// <summary>The "+" beside the hint balance, over the house network's rewarded spot.</summary>
public sealed class RewardedHintTests
{
    [Theory]
    [InlineData(RewardCountdown.Seconds + 0.3, 10)]
    [InlineData(2, 0)]
    public void A_spot_watched_to_the_end_pays_ten_hints_and_an_abandoned_one_none(double watched, int paid)
    {
        using var game = TestGame.AtLevel("0,0|0,1|1,0|1,1|", "0,0-0,1-0,0|1,0-1,1-3,0|");
        game.PlayUntil(() => Stage.Find("AddButton") is not null);
        // Read before the click, so the test holds whatever the starting balance is.
        var before = GameState.hint.GetValue();

        game.Click("AddButton");
        game.Step();
        Assert.True(Stage.IsInterrupted);
        game.Play(watched);
        game.Click("HouseRewarded/CloseButton");
        game.Play(1);

        Assert.False(Stage.IsInterrupted);
        Assert.Equal(before + paid, GameState.hint.GetValue());
        Assert.Equal(paid > 0, TestGame.Texts().Contains("You earned 10 hints."));
        // The button is gone after either outcome, even when nothing was paid.
        Assert.Null(Stage.Find("AddButton"));
    }
}
