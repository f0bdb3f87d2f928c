/*
 * Builds the skin shop's buttons once, on the first frame, and keeps the points label and the
 * social buttons up to date on the frames after that. Unlocks, the selected skin, the points and
 * the social flags live in GameManager, so the shop reads them from there and writes back only a
 * social reward. Without a manager it still makes buttons, from the values the skins themselves
 * carry.
 */
namespace Sorvanek;

/// <summary>The skin shop: a button for every skin, and the two social buttons that each pay points once.</summary>
public sealed class CreateScrollList : Component
{
    const int SocialReward = 10;

    public static CreateScrollList? instance;

    public string fbPageLink = "";
    public string twitterPageLink = "";
    public Button? facebookLikeBtn;
    public Button? twitterFollowBtn;
    public SceneObject? shopPanel;
    public Items[] skins = [];
    public Label? totalPointsShopPanel;

    /// <summary>Makes one skin button, which carries a <see cref="SampleHexaButton"/>.</summary>
    public Template? refButton;

    public SceneObject? scrollPanel;
    public AudioSource? sound;

    public void HomeButton()
    {
        sound?.Play();
        shopPanel?.Active = false;
    }

    /// <summary>
    /// The flag set through the callback is what OnFrame reads to turn the button off, and that is
    /// how the reward stays a single one.
    /// </summary>
    public void FacebookLikeBtn() => Reward(fbPageLink, manager => manager.fbBtnClicked = true);

    public void TwitterFollowBtn() => Reward(twitterPageLink, manager => manager.twitterBtnClicked = true);

    // An instance left by a scene that has ended counts as none.
    protected override void OnCreate()
    {
        if (instance is not { IsAlive: true })
            instance = this;
    }

    protected override void OnFirstFrame()
    {
        ShowPoints();
        sound = Find<AudioSource>();
        if (facebookLikeBtn is not null)
            facebookLikeBtn.Clicked += FacebookLikeBtn;

        if (twitterFollowBtn is not null)
            twitterFollowBtn.Clicked += TwitterFollowBtn;

        var manager = GameManager.instance;
        // The shorter array ends the copy: 15 skins against 12 flags leave skins 12 to 14 with the
        // unLock they came with. It has to run before the buttons are made, as AddButton reads
        // unLock only once.
        for (var i = 0; i < skins.Length && manager is not null && i < manager.skinUnlocked.Length; i++)
            skins[i].unLock = manager.skinUnlocked[i];

        if (refButton is null || scrollPanel is null)
            return;

        foreach (var skin in skins)
            AddButton(skin, refButton, scrollPanel, manager?.selectedSkin ?? 0);
    }

    protected override void OnFrame()
    {
        ShowPoints();
        if (GameManager.instance is { } manager)
        {
            facebookLikeBtn?.Interactable = !manager.fbBtnClicked;
            twitterFollowBtn?.Interactable = !manager.twitterBtnClicked;
        }

        if (Keys.WentDown(Key.Escape) && shopPanel is { Active: true })
            shopPanel.Active = false;
    }

    static void AddButton(Items skin, Template template, SceneObject panel, int selectedSkin)
    {
        var copy = template();
        copy.Transform.LocalScale = Vector3.One;
        var button = copy.Get<SampleHexaButton>();
        (button.skinIndex, button.starCost) = (skin.skinIndex, skin.skinCost);
        button.cost?.Text = skin.skinCost.ToString(System.Globalization.CultureInfo.InvariantCulture);
        button.hexaSkin?.Sprite = skin.skinSprite;
        button.lockImg?.Active = !skin.unLock;
        button.costHolder?.Active = !skin.unLock;
        // Compares the skin's own index, not its place in the array, so reordering skins does not
        // move the tick.
        button.tickImg?.Active = skin.skinIndex == selectedSkin;
        if (button.button is { } clickable)
        {
            if (skin.thingToDo is { } thingToDo)
                clickable.Clicked += thingToDo;

            clickable.Interactable = true;
        }

        Stage.Add(copy, panel);
    }

    void ShowPoints()
    {
        if (GameManager.instance is { } manager)
            Readout.Show(totalPointsShopPanel, manager.points);
    }

    void Reward(string link, Action<GameManager> markUsed)
    {
        sound?.Play();
        if (link.Length > 0)
            App.Activity.OpenUrl(link);

        // The link has been opened by now; without a manager there is nowhere to keep points or
        // the flag, so nothing is paid.
        if (GameManager.instance is not { } manager)
            return;

        markUsed(manager);
        manager.points += SocialReward;
    }
}
