namespace Combwright.HouseAds;

/// <summary>Counts a rewarded ad down on the real clock, and pays when it reaches the end.</summary>
sealed class RewardCountdown(Label countdown, SceneObject rewardNote, Action<AdReward> earned) : Component
{
    public const float Seconds = 5;
    public const string RewardType = "hint";

    float remaining = Seconds;
    bool hasPaid;

    protected override void OnFirstFrame() => Show();

    protected override void OnFrame()
    {
        if (hasPaid)
            return;

        remaining -= Clock.RealDelta;
        if (remaining <= 0)
        {
            hasPaid = true;
            rewardNote.Active = true;
            Later.Soon(() => earned(new AdReward(RewardType, 1)));
        }

        Show();
    }

    void Show() => countdown.Text = hasPaid ? "Done" : $"Reward in {MathF.Ceiling(remaining)} s";
}
