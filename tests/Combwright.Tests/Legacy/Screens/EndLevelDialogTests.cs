/*
 * Runs the end-of-level dialog inside the Level1 scene. Launch shows it, StartCounting begins the
 * count of score and stars, and only when that is over does the dialog give its verdict and offer
 * its buttons; the tests then check what it shows or press Continue.
 */
using Combwright.Legacy.Screens;

namespace Combwright.Tests.Legacy.Screens;

public sealed class EndLevelDialogTests
{
    /// <summary>
    /// Equalling the best, 80 to 80, is no new high score, but still allows going on. Five stars
    /// are treated as three.
    /// </summary>
    [Theory]
    [InlineData(120, 80, 3, "NewHighScoreMessage", true)]
    [InlineData(80, 80, 1, "BEST: 80", true)]
    [InlineData(30, 80, 0, "BEST: 80", false)]
    [InlineData(120, 0, 5, "NewHighScoreMessage", true)]
    public void After_the_count_the_dialog_tells_the_best_score_and_opens_its_buttons_even_without_a_ding(
        int score, int best, int stars, string told, bool mayContinue)
    {
        using var game = Launch(out var dialog);

        dialog.StartCounting(score, best, 0, stars);
        // Quit is pressed during the count and must be ignored: the scene is still Level1 at the
        // end.
        dialog.HandleButtonClick(Button(dialog, "QuitButton"));
        // Allows half a second a star and two more for the rest: 3.5 s with three stars.
        game.Play(0.5 * Math.Min(stars, 3) + 2);

        Assert.True(dialog.isCountingDone);
        Assert.Equal(Math.Min(stars, 3), dialog.starsArrayList.Count(star => star.Components.OfType<Image>().Single().Enabled));
        if (told == "NewHighScoreMessage")
            Assert.True(dialog.Owner.Child(told)!.Active);
        else
            Assert.Equal(told, dialog.Owner.Child("BestScoreText")!.Get<Label>().Text);

        Assert.Equal(mayContinue, dialog.Owner.Child("ContinueButton")!.Active);
        Assert.Equal(mayContinue, dialog.Owner.Child("Text")!.Active);
        Assert.True(dialog.Owner.Child("QuitButton")!.Active);
        Assert.Equal("Level1", Stage.SceneName);
    }

    /// <summary>
    /// 24 is the last level. Its successor, 25, is still counted and unlocked, but the won scene
    /// opens instead.
    /// </summary>
    [Theory]
    [InlineData(5, "Level6")]
    [InlineData(24, "GameWonScene")]
    public void Continue_leads_to_the_next_level_through_the_loading_scene_and_after_the_last_to_the_won_scene(int level, string next)
    {
        using var game = Launch(out var dialog);
        LevelManager.levelNo = level;
        dialog.StartCounting(120, 0, 0, 0);
        game.Play(2);

        dialog.HandleButtonClick(Button(dialog, "ContinueButton"));
        game.PlayUntilScene(next);

        Assert.Equal(level + 1, LevelManager.levelNo);
        Assert.True(LevelManager.IsUnlocked(level + 1));
    }

    static TestGame Launch(out EndLevelDialogController dialog)
    {
        var game = TestGame.Launch("Level1");
        dialog = View.Named("EndLevelDialog")!.Get<EndLevelDialogController>();
        dialog.Show(true, false);
        game.Step();
        return game;
    }

    static GenericButton Button(EndLevelDialogController dialog, string name) => dialog.Owner.Child(name)!.Get<GenericButton>();
}
