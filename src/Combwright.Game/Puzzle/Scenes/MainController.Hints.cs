namespace Combwright.Game.Puzzle.Scenes;

// Hints, which spend the balance, and the gift that every fourth level brings.
public sealed partial class MainController
{
    const int GiftEvery = 4;
    const int GiftRemainder = 3;
    const float GiftDelay = 0.5f;

    /// <summary>Shows a ghost for one hint; without balance, offers a video instead where one can be had.</summary>
    public void ShowHint()
    {
        if (GameState.hint.GetValue() > 0 || CUtils.CHEAT_MODE)
        {
            if (tileRegion.ShowHint())
            {
                SoundFxManager.GetInstance()?.Play(hintSound);
                AddHint(-1);
            }
        }
        else if (Stage.Find<ScreenController>()?.IsRewardAdAvailable() == true)
        {
            DialogController.instance?.ShowDialog(DialogType.WatchRewardAd, DialogShow.DONT_SHOW_IF_OTHERS_SHOWING);
        }
    }

    public void AddHint(int num) => GameState.hint.ChangeValue(num);

    void ProcessLevelGift()
    {
        if (level % GiftEvery != GiftRemainder || HXUtils.IsGiftReceived(world, level))
            return;

        HXUtils.ReceiveGift(world, level);
        Timer.Schedule(this, GiftDelay, ShowLevelGift);
    }

    void ShowLevelGift() => DialogController.instance?.ShowDialog(DialogType.LevelGift, DialogShow.REPLACE_CURRENT);
}
