/*
 * Subtracts real frame time from Seconds and rewrites the label until the reward is posted through
 * Later.
 */
namespace Combwright.HouseAds;

/// <summary>Counts a rewarded ad down on the real clock, and pays when it reaches the end.</summary>
sealed class RewardCountdown(Label countdown, Action<AdReward> earned) : Component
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
            // Set before Show below, so the label changes in this same frame, and later frames
            // return early and cannot pay twice.
            hasPaid = true;
            Later.Soon(() => earned(new AdReward(RewardType, 1)));
        }

        Show();
    }

    void Show()
    {
        // Rounds up, so 4.2 seconds left reads as 5.
        countdown.Text = hasPaid ? "Reward earned!" : $"Reward in {MathF.Ceiling(remaining)} s";
        countdown.Color = hasPaid ? Palette.Success : Palette.Accent;
    }
}
