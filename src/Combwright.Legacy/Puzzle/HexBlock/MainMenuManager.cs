/*
 * Runs the main menu from the state held by GameManager. The first frame writes the scores, points
 * and sound state to the screen, closes the shop and finds the audio source; later frames refresh
 * the points and watch for Escape. The button methods load scenes, flip the sound or open the
 * shop.
 */
namespace Sorvanek;

/// <summary>The hex-block mode's main menu: scores and points, the sound switch, the shop and the ways into play.</summary>
public sealed class MainMenuManager : Component
{
    public Button? playBtn;
    public Button? soundBtn;
    public Button? challengeBtn;
    public Button? leaderboardBtn;
    public Button? achievementsBtn;
    public Button? shopBtn;
    public Button? rewardAds;
    public Image? soundImage;

    /// <summary>The sound switch's pictures: off, then on.</summary>
    public Sprite[] soundSprite = [];

    public string gamePlayScene = "";
    public string levelMenuScene = "";
    public SceneObject? shopPanel;
    public Label? lastScore;
    public Label? bestScore;
    public Label? points;
    public AudioSource? sound;

    public void PlayBtn()
    {
        PlaySound();
        Stage.Load(gamePlayScene);
    }

    public void SoundBtn()
    {
        PlaySound();
        SoundSwitch.Flip(soundImage, soundSprite);
    }

    public void ChallengeBtn() => Stage.Load(levelMenuScene);

    public void LeaderboardBtn() => PlaySound();

    public void AchievementsBtn()
    {
        PlaySound();
        GooglePlayManager.singleton?.OpenAchievements();
    }

    public void ShopBtn()
    {
        PlaySound();
        shopPanel?.Active = true;
    }

    public void RewaradAdsBtn() => PlaySound();

    protected override void OnFirstFrame()
    {
        if (GameManager.instance is { } manager)
        {
            Readout.Show(bestScore, manager.bestScore);
            Readout.Show(lastScore, manager.lastScore);
            Readout.Show(points, manager.points);
            // Show also sets the master volume, so the manager's sound state takes effect here and
            // not just in the picture.
            SoundSwitch.Show(manager.isMusicOn, soundImage, soundSprite);
        }

        shopPanel?.Active = false;
        sound = Find<AudioSource>();
    }

    protected override void OnFrame()
    {
        // Buying a skin lowers the points while the menu is up, so they are read again here; the
        // two scores are written once, on the first frame.
        if (GameManager.instance is { } manager)
            Readout.Show(points, manager.points);

        // An open shop keeps Escape from quitting; a missing shop panel counts as closed.
        if (Keys.WentDown(Key.Escape) && shopPanel is not { Active: true })
            Util.CustomApplicationQuit();
    }

    void PlaySound() => sound?.Play();
}
