namespace Combwright.Game.Services.Social;

/// <summary>One promoted app: its feature picture and message, and the reward for installing it.</summary>
public sealed record Promote
{
    public PromoteType type { get; set; }

    /// <summary>The promoted app's identifier: its store page, and the key of its reward.</summary>
    public string package { get; set; } = "";

    /// <summary>The feature picture's address, which is also its key in the picture cache.</summary>
    public string featureUrl { get; set; } = "";

    public int featureWidth { get; set; }

    public int featureHeight { get; set; }

    /// <summary>Shown with the picture; empty hides the text.</summary>
    public string message { get; set; } = "";

    public RewardType rewardType { get; set; }

    public int rewardValue { get; set; }
}
