/*
 * Fills two child labels from the play and win counts that LevelManager gives for this difficulty,
 * each time UpdateWinRate is called.
 */
using System.Globalization;

namespace Combwright.Legacy.Screens;

/// <summary>A difficulty choice that shows how often it has been played and won.</summary>
public sealed class DifficultyButton : GenericButton
{
    const float Percent = 100;

    public int difficultyLevel;

    public void UpdateWinRate()
    {
        var plays = LevelManager.GetNumberOfPlays(difficultyLevel);
        var ratio = Owner.Child("RatioText")?.Find<Label>();
        var percent = Owner.Child("PercentText")?.Find<Label>();
        // With no plays both labels go blank, which also keeps the division below from having a
        // zero divisor.
        if (plays == 0)
        {
            ratio?.Text = "";
            percent?.Text = "";
            return;
        }

        var wins = LevelManager.GetNumberOfWins(difficultyLevel);
        ratio?.Text = plays.ToString(CultureInfo.InvariantCulture) + (plays == 1 ? " PLAY" : " PLAYS");
        // Percent is a float, so the fraction survives until n0 rounds it: 2 wins in 3 plays shows
        // 67%.
        percent?.Text = "WIN RATE:" + string.Format(CultureInfo.InvariantCulture, "{0:n0}", wins * Percent / plays) + "%";
    }
}
