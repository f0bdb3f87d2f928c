namespace Sorvanek;

/// <summary>The mode's ad hook; it notes the first game over and shows nothing.</summary>
public sealed class VantisAds : Component
{
    public static VantisAds? instance;

    public int i;

    public void ShowAd() { }

    public void ShowRewardedAd() { }

    // An instance left by a scene that has ended counts as none.
    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true })
            instance = this;
    }

    protected override void OnFirstFrame() => i = 0;

    protected override void OnFrame()
    {
        if (GameManager.instance is { gameOver: true } && i == 0)
            i = 1;
    }
}
