/*
 * Turns clicks on the title scene's buttons into board changes, scene loads and calls to the game
 * services. HandleButtonClick compares the button's object name with each known name in turn. The
 * leaderboard may need two steps: when the player is not signed in, a flag is set and a login
 * started, and the success handler opens the board later. AttachGameServices and
 * DetachGameServices, called from the first frame and from OnDisable, keep the event handlers tied
 * to this screen's lifetime.
 */
namespace Combwright.Legacy.Screens;

// The title's buttons, told apart by their object's names, and its way to the game services.
public sealed partial class TitleScreenController
{
    // Taps on the title and on options that together show the hidden log-out button.
    const int DeveloperTaps = 10;

    const float CantLoginPunchShare = 0.3f;
    const float CantLoginPunchSeconds = 6;

    public override void HandleButtonClick(GenericButton button)
    {
        // Nothing behind an open dialog reacts. Without a UIEvents instance the test fails and
        // clicks go through.
        if (UIEvents.instance is { visibleDialogCount: > 0 })
            return;

        var name = button.Name;
        if (name == "TitlePlane")
        {
            numberOfTimesTitleIsClicked++;
            // Both counts must pass 10, so it takes eleven taps on each. The test runs only on a
            // title tap: after eleven on the title and then eleven on options, one more title tap
            // shows the button.
            if (numberOfTimesTitleIsClicked > DeveloperTaps && numberOfTimesOptionsIconClicked > DeveloperTaps)
                logoutGameServiceButton?.Active = true;
        }

        if (name == "ArcadeButton")
        {
            // Game services let go of this scene's buttons before the scene is left.
            CleanupGameServices();
            LoadingScreenController.nextSceneName = SceneNames.ArcadeGame;
            Stage.Load(SceneNames.Loading);
        }

        if (name == "ChallengesButton")
            ShowLevelSelectBoard();

        if (name is "OptionsButton" or "OptionsIcon")
        {
            numberOfTimesOptionsIconClicked++;
            ShowOptionsBoard();
        }

        if (name is "CloseOptionsDialogButton" or "CloseHelpDialogButton")
            ShowTitleBoard();

        if (name == "TwitterIcon")
            MakerLinks.OpenFirstSocialPage();

        if (name == "FacebookIcon")
            MakerLinks.OpenSecondSocialPage();

        if (name is "HelpButton" or "HelpIcon")
            ShowHelpBoard();

        if (name is "QuitButton" or "QuitIcon")
            UIEvents.instance?.ShowExitConfirmDialog();

        if (name == "SignupButton")
            (shouldShowSignupPopUp, isSignupPopUpOpen) = (true, true);

        if (name == "LogoutGameServiceButton")
            gameServicesManager?.OnLogoutButtonClicked();

        if (name == "LoginGameServiceButton")
            gameServicesManager?.OnLoginButtonClicked();

        if (name == "LeaderboardButton")
            OnLeaderboardButtonClicked();
    }

    public void OnLeaderboardButtonClicked()
    {
        if (gameServicesManager is not { } manager)
            return;

        if (manager.IsSignedIn())
        {
            manager.OnLeaderboardButtonClicked();
            return;
        }

        // Set before the login starts, so the flag is already there if the success event comes at
        // once.
        shouldShowLeaderboardAfterGameServiceSignIn = true;
        manager.OnLoginButtonClicked();
    }

    public void OnGameServicesSignInSucceededd()
    {
        // A sign-in begun with the login button leaves the flag unset, so it opens no leaderboard.
        if (shouldShowLeaderboardAfterGameServiceSignIn && gameServicesManager is { } manager && manager.IsSignedIn())
            manager.OnLeaderboardButtonClicked();

        shouldShowLeaderboardAfterGameServiceSignIn = false;
    }

    public void OnGameServicesSignInFailed()
    {
        if (cantLoginToGameServiceslDialog is not { } dialog)
            return;

        dialog.Active = true;
        ScalePunch.Jolt(dialog, CantLoginPunchShare, CantLoginPunchSeconds);
    }

    /// <summary>
    /// Drops only the failure handler; DetachGameServices takes off both.
    /// </summary>
    public void CleanupGameServices()
    {
        gameServicesManager = GameServicesManager.GetInstance();
        if (gameServicesManager is null)
            return;

        gameServicesManager.ReleaseButtons();
        gameServicesManager.OnSignInFailedEvent -= OnGameServicesSignInFailed;
    }

    void AttachGameServices()
    {
        gameServicesManager = GameServicesManager.GetInstance();
        if (gameServicesManager is null)
            return;

        // Each handler is removed before it is added, so attaching twice still gives one call per
        // event. Removing a handler that is not there does nothing.
        gameServicesManager.OnSignInFailedEvent -= OnGameServicesSignInFailed;
        gameServicesManager.OnSignInFailedEvent += OnGameServicesSignInFailed;
        gameServicesManager.OnSignInSucceededEvent -= OnGameServicesSignInSucceededd;
        gameServicesManager.OnSignInSucceededEvent += OnGameServicesSignInSucceededd;
    }

    /// <summary>
    /// Works on the stored manager, so the handlers come off the same object they were last put on.
    /// </summary>
    void DetachGameServices()
    {
        if (gameServicesManager is null)
            return;

        gameServicesManager.OnSignInFailedEvent -= OnGameServicesSignInFailed;
        gameServicesManager.OnSignInSucceededEvent -= OnGameServicesSignInSucceededd;
    }
}
