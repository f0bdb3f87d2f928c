/*
 * Runs the end-of-level sequence as a chain in which each step starts the next. Show clears the
 * stage, then StartCounting takes the results and starts the ShowStars routine, which ends by
 * calling OnCountingCompleted with null. That starts the score counter, whose own notice returns
 * to the same method and leads to ScoreCounted, then after a delay to ShowBestScore and
 * ShowButtons. The chain shares the score fields and isCountingDone, which lets clicks through.
 */
using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>
/// The end-of-level dialog: it reveals the stars earned, counts the score up, sets it against the best score, unlocks the
/// next level and then offers continue, restart and quit.
/// </summary>
public sealed partial class EndLevelDialogController : GenericDialogController, IOnCountingCompleted
{
    const int StarCount = 3;
    const string StarPath = "Stars/EndLevelStar";
    const float StarSeconds = 0.5f;
    const float BestScoreDelay = 0.25f;
    const float Percent = 100;

    public SceneObject? scoreTextField;
    public CountingText? scoreCountingText;
    public SceneObject? bestScoreTextField;
    public CountingText? bestScoreCountingText;
    public SceneObject? newHighScoreMessage;
    public SceneObject? restartButton;
    public SceneObject? quitButton;
    public SceneObject? failedText;
    public SceneObject? text;

    /// <summary>Clicks wait until the score has been counted.</summary>
    public bool isCountingDone;

    public List<AudioClip> starSounds = [];
    public AudioClip? newHighScoreSound;
    public float scoreCountingTimeInSeconds = 1.5f;
    /// <summary>
    /// Compared with score alone; bonusScore is not added in.
    /// </summary>
    public int minimumScoreToContinue;
    public List<SceneObject> starsArrayList = [];
    public int numOfStarsEarned;
    public float totalPercentEarned;
    public AudioClip? endDingAudioClip;
    public int score;
    public int bonusScore;
    public int bestScore;

    static Action? dialogClosed;

    /// <summary>For a game screen that wants to hear of the dialog closing; nothing raises it.</summary>
    public static event Action? DialogClosedEvent
    {
        add => dialogClosed += value;
        remove => dialogClosed -= value;
    }

    /// <summary>
    /// Meeting the minimum exactly is enough: with 100 asked, 100 passes and 99 does not. It
    /// decides the text, the ding and the continue button, while restart and quit appear either
    /// way.
    /// </summary>
    bool ReachesContinue => score >= minimumScoreToContinue;

    public override void Show(bool shouldShow, bool shouldAdjustPosition)
    {
        base.Show(shouldShow, shouldAdjustPosition);
        // This clearing runs on hiding as well as on showing, so no star or button is left over
        // for the next time.
        starsArrayList.ForEach(static star => star.Find<EndStarScript>()?.Hide());
        mContinueButton?.Active = false;
        quitButton?.Active = false;
        restartButton?.Active = false;
        failedText?.Active = false;
    }

    /// <summary>
    /// Call it after Show, which would otherwise hide the stars that this reveals.
    /// </summary>
    public void StartCounting(int score, int bestScore, int bonusScore, int numOfStarsEarned)
    {
        (this.score, this.bestScore, this.bonusScore, this.numOfStarsEarned) = (score, bestScore, bonusScore, numOfStarsEarned);
        failedText?.Active = false;
        text?.Active = ReachesContinue;
        newHighScoreMessage?.Active = false;
        // Old figures are wiped now, because the best score is not written until the count is
        // over.
        bestScoreCountingText?.SetText("");
        scoreCountingText?.SetText("0");
        StartRoutine(ShowStars);
    }

    public IEnumerable<Wait> ShowStars()
    {
        // More stars than the dialog shows are revealed as far as it has them.
        var shown = Math.Min(numOfStarsEarned, starsArrayList.Count);
        for (var i = 0; i < shown; i++)
        {
            // Stars beyond the end of the sound list appear in silence.
            if (i < starSounds.Count)
                Play(starSounds[i]);

            starsArrayList[i].Find<EndStarScript>()?.StartGlowing();
            // The wait follows the last star too, so three stars hold the score back by 1.5
            // seconds.
            yield return Wait.Seconds(StarSeconds);
        }

        // Null stands for the end of the stars, as opposed to the end of a counter.
        OnCountingCompleted(null);
    }

    /// <summary>
    /// Serves two stages, told apart by the sender: null starts the score count, and the score's
    /// own counter ends it. Notices from other counters are ignored.
    /// </summary>
    public void OnCountingCompleted(CountingText? sender)
    {
        if (sender is null)
        {
            // With no counter there would be no notice to wait for and the buttons would never
            // open, so the sequence moves on directly.
            if (scoreCountingText is not { } counter)
            {
                ScoreCounted();
                return;
            }

            // The listener is added before the count starts, so that even a very short count is
            // heard when it ends.
            counter.AddListener(Owner);
            counter.StartCounting(0, score, scoreCountingTimeInSeconds, "");
            totalPercentEarned += Percent;
        }
        else if (sender == scoreCountingText)
        {
            ScoreCounted();
        }
    }

    public void ShowBestScore()
    {
        // The best score passed in must be the one from before this result. A tie is not a new
        // best: 500 against 500 shows BEST: 500.
        if (bestScore < score)
        {
            newHighScoreMessage?.Active = true;
            Play(newHighScoreSound);
            newHighScoreMessage?.Find<EndStarScript>()?.StartGlowing();
        }
        else
        {
            bestScoreCountingText?.SetText("BEST: " + bestScore.ToString(System.Globalization.CultureInfo.InvariantCulture));
            bestScoreTextField?.Find<EndStarScript>()?.StartGlowing();
        }

        // The continue button appears only after this, so levelNo is still the level just played
        // and the added 1 names the next.
        LevelManager.SetUnlocked(LevelManager.levelNo + 1);
        ShowButtons();
    }

    public void ShowButtons()
    {
        mContinueButton?.Active = ReachesContinue;
        restartButton?.Active = true;
        quitButton?.Active = true;
        if (buttonController is not null && mContinueButton?.Find<GenericButton>() is { } continueButton)
            buttonController.SetActiveButton(continueButton);
    }

    /// <summary>
    /// Left empty because the sequence is started by StartCounting and not by the end of the slide.
    /// </summary>
    public override void onShowingAnimationCompleted() { }

    static void Play(AudioClip? clip) => SoundFxManager.mInstance?.Play(clip);

    // The buttons open once the count is over, whether or not a ding is set to mark it.
    void ScoreCounted()
    {
        isCountingDone = true;
        scoreTextField?.Find<EndStarScript>()?.StartGlowing();
        if (ReachesContinue)
            Play(endDingAudioClip);

        CallAfter(BestScoreDelay, ShowBestScore);
    }
}
