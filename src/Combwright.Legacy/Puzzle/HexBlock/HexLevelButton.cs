/*
 * Draws one level from the progress in HexGameLevelManager and decides, once its zoom has ended,
 * whether it may be played. UpdateText works out the lock and fills the labels; DoneZoomOut relies
 * on that lock, and either shows a dialog or passes the category and level number to
 * onItemClicked. Enough presses switch on cheat mode, which is static and so affects the other
 * level buttons too.
 */
using System.Globalization;

namespace Sorvanek;

/// <summary>A level of the hex-block board: its lock, best time and score, and the unlock effect of a level just opened.</summary>
public sealed class HexLevelButton : LevelButton
{
    const int CheatPresses = 10;
    const int CheatUnlockedLevels = 200;

    public string categoryName = "";
    public string description = "";
    public Action<string, int>? onItemClicked;
    public SceneObject? lockIcon;
    public Label? bestTimeText;
    public Label? bestScoreText;
    public Label? winLosesRatioText;
    public Label? levelNoText;
    public AudioClip? newlyUnlockedAudioClip;

    public void UpdateText(string categoryName)
    {
        this.categoryName = categoryName;
        // Level 1 is open without any stored unlock. levelNo must be set before this call, as it
        // picks the stored values.
        isLocked = levelNo != 1 && !HexGameLevelManager.IsUnlocked(categoryName, levelNo);
        lockIcon?.Active = isLocked;
        levelNoText?.Text = Number(levelNo);
        bestTimeText?.Owner.Active = !isLocked;
        bestScoreText?.Owner.Active = !isLocked;
        if (winLosesRatioText is { } ratio)
        {
            ratio.Text = Number(HexGameLevelManager.GetNumberOfWins(categoryName, levelNo)) + "/" + Number(HexGameLevelManager.GetNumberOfLoses(categoryName, levelNo));
            ratio.Owner.Active = LevelManager.isCheatMode;
        }

        // Comes after the icon and labels are set, so in cheat mode a locked level still looks
        // locked but can be opened.
        if (LevelManager.isCheatMode)
            isLocked = false;

        if (!isLocked)
        {
            var bestTime = HexGameLevelManager.GetBestTimeInSeconds(categoryName, levelNo);
            bestTimeText?.Text = bestTime > 0 ? Util.GetTimeTextFromSeconds(bestTime) : "";
            // The score hangs on the best time as well: without a stored time, both labels stay
            // blank.
            bestScoreText?.Text = bestTime > 0 ? Number(HexGameLevelManager.GetHighScore(categoryName, levelNo)) : "";
        }

        if (HexGameLevelManager.IsNewlyUnlocked(categoryName, levelNo))
        {
            SoundFxManager.mInstance?.Play(newlyUnlockedAudioClip);
            PlayUnlockSequence();
        }
    }

    public override void DoneZoomOut()
    {
        // More than 10, so the eleventh press is the first to count as a cheat.
        var isCheat = clickCount > CheatPresses;
        if (isLocked && !isCheat)
        {
            UIEvents.instance?.ShowCantPlayLevelDialog();
            return;
        }

        Stage.Find<LevelSelectBoardController>()?.SaveYPosition();
        // Opening the level uses up the new mark; otherwise the effect would play at every
        // UpdateText.
        HexGameLevelManager.SetNewlyUnlocked(categoryName, levelNo, false);
        if (isCheat)
        {
            LevelManager.isCheatMode = true;
            winLosesRatioText?.Owner.Active = true;
        }

        // Only a cheat gets here with a locked level, and it opens numbers 0 to 199 of this
        // category for good.
        if (isLocked)
        {
            for (var level = 0; level < CheatUnlockedLevels; level++)
                HexGameLevelManager.SetUnlocked(categoryName, level);
        }

        onItemClicked?.Invoke(categoryName, levelNo);
    }

    static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
