namespace Combwright.Game.Puzzle.Scenes.Dialogs;

/// <summary>Offers a rewarded video when the hint balance is spent.</summary>
public sealed class RewardAdDialog : YesNoDialog
{
    public void ShowRewardAd() => Stage.Find<ScreenController>()?.ShowRewardAd();

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        onYesClick = ShowRewardAd;
    }
}
