namespace Combwright.Game.Puzzle.Scenes.Hints;

/// <summary>The "+" beside the hint balance: it offers a rewarded video, and pays 10 hints for one watched to the end.</summary>
public sealed class BallanceHint : RewardAdListener
{
    // Offered while at most this many were paid in the run, so the third reward is the last.
    const int MostRewardsBeforeAnOffer = 2;
    const int FullBalance = 100;
    const int Reward = 10;

    public static int numRewardsEarnedThisSession;

    public SceneObject? addButton;
    public bool hasPlayedRewardVideo;
    public AudioClip? coinSound;
    public ScreenController? screenController;
    public bool isRewardVideoCompleted;
    public bool isRewardVideoClosed;
    public bool isRewardCoinsGiven;

    bool IsOffered => screenController is not null && screenController.IsRewardAdAvailable()
        && numRewardsEarnedThisSession <= MostRewardsBeforeAnOffer && GameState.hint.GetValue() < FullBalance;

    public override void OnRewardAdLoaded()
    {
        Log.Info("BallanceHint::OnRewardAdLoaded");
        addButton?.Active = IsOffered;
    }

    public override void OnRewardVideoCompleted()
    {
        Log.Info("BallanceHint::OnRewardVideoCompleted");
        isRewardVideoCompleted = true;
    }

    public override void OnRewardVideoIncomplete()
    {
        Log.Info("BallanceHint::OnRewardVideoIncomplete");
        (hasPlayedRewardVideo, isRewardVideoCompleted) = (true, false);
    }

    public override void OnRewardVideoClosed()
    {
        Log.Info("BallanceHint::OnRewardVideoClosed");
        (hasPlayedRewardVideo, isRewardVideoClosed) = (true, true);
        screenController?.ResumeMusicAfterRewardAd();
    }

    // The screen took the banner away for the video; none came, and no pause of the game brings it back.
    public override void OnRewardVideoFailedToShow()
    {
        Log.Info("BallanceHint::OnRewardVideoFailedToShow");
        screenController?.ResumeMusicAfterRewardAd();
        screenController?.ShowBannerAd(true);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        screenController = Stage.Find<ScreenController>();
        addButton?.Active = IsOffered;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (isRewardVideoClosed && !isRewardCoinsGiven)
        {
            if (isRewardVideoCompleted)
                PayReward();

            screenController?.ShowBannerAd(true);
            isRewardVideoClosed = false;
        }

        if (hasPlayedRewardVideo)
            addButton?.Active = false;
    }

    void PayReward()
    {
        isRewardCoinsGiven = true;
        numRewardsEarnedThisSession++;
        GameState.hint.ChangeValue(Reward);
        SoundFxManager.GetInstance()?.Play(coinSound);
        DialogController.instance?.ShowOkDialog("Thanks", $"You earned {Reward} hints.", null, DialogShow.REPLACE_CURRENT);
    }
}
