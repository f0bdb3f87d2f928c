/*
 * Asks for two win sounds on its first frame and from then on only answers button clicks, told
 * apart by the button's name. The links go through MakerLinks, and the sign-up button merely
 * raises two flags for others to act on. A name that is not listed does nothing.
 */
namespace Combwright.Legacy.Screens;

/// <summary>The scene that tells the player every level is won, with the ways back, out and to the maker's pages.</summary>
public sealed class GameWonScreenController : ScreenController
{
    public AudioClip? winGameSound;
    public AudioClip? winGameSound2;

    public override void HandleButtonClick(GenericButton button)
    {
        switch (button.Name)
        {
            case "QuitButton":
                Util.CustomApplicationQuit();
                break;
            case "BackButton":
                Stage.Load(SceneNames.Title);
                break;
            case "TwitterIcon":
                SoundFxManager.mInstance?.PlayClickSound();
                MakerLinks.OpenFirstSocialPage();
                break;
            case "FacebookIcon":
                SoundFxManager.mInstance?.PlayClickSound();
                MakerLinks.OpenSecondSocialPage();
                break;
            case "SignupButton":
                (shouldShowSignupPopUp, isSignupPopUpOpen) = (true, true);
                break;
            case "MoreGamesButton":
                MakerLinks.OpenAppsPage();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SoundFxManager.mInstance?.Play(winGameSound);
        SoundFxManager.mInstance?.Play(winGameSound2);
    }

    /// <summary>
    /// Leaves the base class's per-frame work out, because base.OnFrame is not called.
    /// </summary>
    protected override void OnFrame() { }
}
