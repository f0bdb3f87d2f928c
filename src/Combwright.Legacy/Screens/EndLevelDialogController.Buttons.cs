/*
 * Collects the dialog's stars and child objects on creation, and sends its three buttons to their
 * scenes. Clicks are dropped until the score count sets isCountingDone. Continue moves on to the
 * next level or the game-won scene, restart loads the current scene again, and quit goes to the
 * title through the loading scene.
 */
using System.Globalization;

namespace Combwright.Legacy.Screens;

// What the end-of-level dialog is built from, and where its buttons lead.
public sealed partial class EndLevelDialogController
{
    public override void HandleButtonClick(GenericButton button)
    {
        if (!isCountingDone)
            return;

        SoundFxManager.mInstance?.PlayClickSound();
        if (button.Name == "ContinueButton")
        {
            // The number is raised first, so the test and the scene name both use the new level:
            // with 20 levels, 19 becomes 20 and leads to Level20, while 20 becomes 21 and leads to
            // the game-won scene.
            LevelManager.levelNo++;
            if (LevelManager.levelNo > LevelManager.numberOfLevels)
            {
                Stage.Load(SceneNames.GameWon);
            }
            else
            {
                LoadingScreenController.nextSceneName = "Level" + LevelManager.levelNo.ToString(CultureInfo.InvariantCulture);
                Stage.Load(SceneNames.Loading);
                SlideToHide();
            }
        }

        if (button.Name == "RestartButton")
        {
            SlideToHide();
            Stage.Load(Stage.SceneName);
        }

        if (button.Name == "QuitButton")
        {
            LoadingScreenController.nextSceneName = SceneNames.Title;
            Stage.Load(SceneNames.Loading);
        }
    }

    protected override void OnCreate()
    {
        for (var number = 1; number <= StarCount; number++)
        {
            // A missing star is skipped, so positions in the list follow the stars found and not
            // the numbers in their names.
            if (Owner.Child(StarPath + number) is not { } star)
                continue;

            (star.Find<EndStarScript>() ?? star.Add(new EndStarScript())).Hide();
            starsArrayList.Add(star);
        }

        // Without a score field the counter stays null, and the dialog then goes on without
        // counting up.
        scoreCountingText = scoreTextField?.Find<CountingText>();
        bestScoreCountingText = bestScoreTextField?.Find<CountingText>();
        newHighScoreMessage = Owner.Child("NewHighScoreMessage");
        quitButton = Owner.Child("QuitButton");
        restartButton = Owner.Child("RestartButton");
        failedText = Owner.Child("FailedText");
        text = Owner.Child("Text");
        base.OnCreate();
    }

    // It closes by its buttons alone.
    protected override void OnFrame() { }
}
