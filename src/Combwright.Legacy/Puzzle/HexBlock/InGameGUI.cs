/*
 * Shows the running game's values and drives its pause and game-over panels. OnFirstFrame fills
 * the labels and wires the buttons; OnFrame then copies score and points from GameManager, raises
 * the best score, and watches for the game-over flag that is set on the manager. Pausing from the
 * button works through the global clock scale, so the ways out of a pause by button set it back to
 * 1.
 */
namespace Sorvanek;

/// <summary>The hex-block mode's in-game bar: score, best score and points, the pause panel and the game-over panel.</summary>
public sealed class InGameGUI : Component
{
    const float GameOverPanelDelay = 1;

    public static InGameGUI? instance;

    public string iOSURL = "";
    public string ANDROIDURL = "";
    public Button? pauseBtn;
    public Button? resumeBtn;
    public Button? homeBtn;
    public Button? soundBtn;
    public Button? aboutUsBtn;
    public Button? rateBtn;
    public Button? homeBtn2;
    public Button? retryBtn;
    public Button? rewardAdsBtn;
    public Label? gameOverScore;
    public Label? gameOverBestScore;
    public Image? soundImage;
    public Sprite[] soundSprite = [];
    public string mainMenu = "";
    public SceneObject? pausePanel;
    public SceneObject? gameOverPanel;
    public Label? score;
    public Label? bestScore;
    public Label? points;
    public bool gamePause;
    public AudioSource? sound;

    // The game-over panel is on its way; each frame of the game over must not send it again.
    bool isGameOverPanelDue;

    public void PauseBtn()
    {
        pausePanel?.Active = true;
        Clock.Scale = 0;
        gamePause = true;
    }

    public void ResumeBtn()
    {
        pausePanel?.Active = false;
        Clock.Scale = 1;
        gamePause = false;
    }

    public void HomeBtn()
    {
        // The scale is global and not tied to a scene, so a pause left at 0 would carry over into
        // the title scene.
        Clock.Scale = 1;
        Stage.Load(SceneNames.Title);
        gamePause = false;
    }

    public void SoundBtn() => SoundSwitch.Flip(soundImage, soundSprite);

    public void RetryBtn()
    {
        Clock.Scale = 1;
        gamePause = false;
        sound?.Play();
        // Loads the scene that is already running by its own name, which starts it afresh.
        Stage.Load(Stage.SceneName);
    }

    public void RateBtn()
    {
        sound?.Play();
        if (ANDROIDURL.Length > 0)
            App.Activity.OpenUrl(ANDROIDURL);
    }

    public void AboutUsBtn() => sound?.Play();

    public void RewardAdsBtn() => sound?.Play();

    // An instance left by a scene that has ended counts as none.
    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true })
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        sound = Find<AudioSource>();
        score?.Text = "0";
        if (GameManager.instance is { } manager)
        {
            Readout.Show(bestScore, manager.bestScore);
            Readout.Show(points, manager.points);
            // The manager outlives the scene, so the flag from the last run would otherwise bring
            // up the game-over panel at once in a new one.
            manager.gameOver = false;
            SoundSwitch.Show(manager.isMusicOn, soundImage, soundSprite);
        }

        Listen(pauseBtn, PauseBtn);
        Listen(resumeBtn, ResumeBtn);
        Listen(homeBtn, HomeBtn);
        Listen(homeBtn2, HomeBtn);
        Listen(soundBtn, SoundBtn);
        Listen(aboutUsBtn, AboutUsBtn);
        Listen(rateBtn, RateBtn);
        Listen(retryBtn, RetryBtn);
        Listen(rewardAdsBtn, RewardAdsBtn);
    }

    protected override void OnFrame()
    {
        // Without a manager there is nothing to show, and Escape is not handled either.
        if (GameManager.instance is not { } manager)
            return;

        Readout.Show(score, manager.currentScore);
        Readout.Show(points, manager.points);
        // From the moment the score draws level, the best score follows it frame by frame: with a
        // best of 50, a score of 60 makes it 60.
        if (manager.currentScore >= manager.bestScore)
        {
            Readout.Show(bestScore, manager.bestScore);
            manager.bestScore = manager.currentScore;
        }

        // Tested before Escape, so the key no longer toggles the pause panel once the game is
        // over.
        if (manager.gameOver)
        {
            Readout.Show(gameOverBestScore, manager.bestScore);
            Readout.Show(gameOverScore, manager.currentScore);
            // Kept for GooglePlayManager, which sends lastScore to the leaderboard when the next
            // scene loads.
            manager.lastScore = manager.currentScore;
            if (!isGameOverPanelDue)
            {
                isGameOverPanelDue = true;
                StartRoutine(ShowGameOverPanel);
            }
        }
        else if (Keys.WentDown(Key.Escape))
        {
            gamePause = !gamePause;
            pausePanel?.Active = gamePause;
        }
    }

    static void Listen(Button? button, Action handler)
    {
        if (button is null)
            return;

        // Removing first keeps a handler from being attached twice, which would run it twice for
        // one click; removing one that is not there does nothing.
        button.Clicked -= handler;
        button.Clicked += handler;
    }

    /// <summary>
    /// Runs once for this component, because isGameOverPanelDue is set before it starts and is not
    /// cleared again; a retry loads the scene anew.
    /// </summary>
    IEnumerable<Wait> ShowGameOverPanel()
    {
        yield return Wait.Seconds(GameOverPanelDelay);
        gameOverPanel?.Active = true;
    }
}
