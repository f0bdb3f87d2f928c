/*
 * Runs the win panel from a single call to Show, which stores the results, blanks the labels and
 * starts two things side by side: the Count routine and a timer for the buttons. Count then
 * reveals the score, the old high score, and any new records in turn, pausing between steps by
 * yielding waits. In infinite mode the time labels are not reset and no best time is announced.
 */
using System.Globalization;

namespace Sorvanek;

/// <summary>The win panel of a hex-block level: it counts the score up, then tells of a new high score or best time.</summary>
public sealed class GameWinPanel : Component
{
    const float StepSeconds = 0.1f;
    const float NewBestPause = 0.25f;
    const float ButtonsDelay = 2;
    const int FineCountFrom = 10;

    public float changeTime;
    public string mainMenuScene = "";
    public Label? scoreText;
    public Label? scoreLabel;
    public Label? bestScoreText;
    public Label? timeText;
    public Label? timeLabel;
    public Label? bestTimeText;
    public Label? newBestScoreText;
    public Label? newBestTimeText;
    public SceneObject? buttonsContainer;
    public AudioClip[] countingSounds = [];
    public AudioClip? endCountingSound;
    public AudioClip? newBestScoreSound;
    public AudioClip? newBestTimeSound;
    public int score;
    public int bestScore;
    public float timeInSeconds;
    public float bestTimeInSeconds;

    static bool IsInfiniteMode => GameManager.instance?.isInfiniteMode ?? false;

    /// <summary>
    /// The best values must be those from before this win, since Count compares the new results
    /// against them; a record already updated would not be announced.
    /// </summary>
    public void Show(int score, int bestScore, float timeInSeconds, float bestTimeInSeconds)
    {
        (this.score, this.bestScore, this.timeInSeconds, this.bestTimeInSeconds) = (score, bestScore, timeInSeconds, bestTimeInSeconds);
        Shown(scoreText, true);
        Shown(newBestScoreText, false);
        if (!IsInfiniteMode)
        {
            Shown(newBestTimeText, false);
            Shown(timeLabel, true);
            Shown(timeText, true, "");
            Shown(bestTimeText, true, "");
        }

        Shown(scoreLabel, true);
        Shown(scoreText, true, "");
        Shown(bestScoreText, true, "");
        StartRoutine(Count);
        // The buttons follow their own timer rather than the end of the count, so a long count may
        // still be running when they appear.
        CallAfter(ButtonsDelay, ShowButtons);
    }

    public void ShowButtons() => buttonsContainer?.Active = true;

    static void Shown(Label? label, bool shown, string? text = null)
    {
        if (label is null)
            return;

        label.Owner.Active = shown;
        if (text is not null)
            label.Text = text;
    }

    static void Play(AudioClip? clip) => SoundFxManager.mInstance?.Play(clip);

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    IEnumerable<Wait> Count()
    {
        timeText?.Text = Util.GetTimeTextFromSeconds(timeInSeconds);
        Shown(scoreText, true);
        if (bestTimeInSeconds > 0)
            bestTimeText?.Text = "BEST TIME: " + Util.GetTimeTextFromSeconds(bestTimeInSeconds);

        // Big steps first, halving, and the last few one at a time.
        for (int current = 0, step = score; current < score;)
        {
            // A score of 100 shows 50, 75, 87 and 93, then goes up by one to 100. A step is never
            // larger than what remains, so the count ends exactly on the score; a score of 0 skips
            // the loop.
            step = step < 2 || score - current < FineCountFrom ? 1 : step / 2;
            current += step;
            if (current < score)
            {
                scoreText?.Text = Number(current);
                // What remains picks the clip, capped at the last one: with five clips, 50 to go
                // plays index 4 and 2 to go plays index 2.
                if (countingSounds.Length > 0)
                    Play(countingSounds[Math.Min(score - current, countingSounds.Length - 1)]);
            }
            else
            {
                scoreText?.Text = Number(score);
            }

            yield return Wait.Seconds(StepSeconds);
        }

        Play(endCountingSound);
        yield return Wait.Seconds(StepSeconds);
        if (bestScore > 0)
            bestScoreText?.Text = "HIGH SCORE: " + Number(bestScore);

        // An equal score is not a new high score.
        if (bestScore < score)
        {
            Play(newBestScoreSound);
            Shown(newBestScoreText, true);
            yield return Wait.Seconds(NewBestPause);
        }

        // A best time of 0 means none is stored, so a first finish counts as a best time here.
        if (!IsInfiniteMode && (bestTimeInSeconds == 0 || bestTimeInSeconds > timeInSeconds))
        {
            Play(newBestTimeSound);
            Shown(newBestTimeText, true);
        }
    }
}
