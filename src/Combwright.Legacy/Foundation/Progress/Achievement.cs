namespace Quennick;

/// <summary>An achievement that is reached in steps, with its reward.</summary>
public sealed class Achievement
{
    public string id = "";
    public string description = "";
    public string icon = "";
    public bool isUnlocked;
    public string type = "";
    public int totalStep = 1;
    public int currentStep;
    public HXReward reward = new();
}
