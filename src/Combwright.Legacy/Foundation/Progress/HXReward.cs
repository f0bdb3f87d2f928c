namespace Combwright.Legacy.Foundation.Progress;

/// <summary>What an achievement gives, and whether it has been taken.</summary>
public sealed class HXReward
{
    public string type = "";
    public int number;
    public bool received;
}
