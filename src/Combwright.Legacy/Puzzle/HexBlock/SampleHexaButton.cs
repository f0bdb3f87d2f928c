/*
 * Sells and selects one skin against the points, unlock flags and selected skin held by
 * GameManager. The first frame hooks ButtonPressed to the button; a press pays for a locked skin
 * and then selects it. OnFrame keeps the button and tick in step with the manager, which is how a
 * press on one skin clears the tick of another.
 */
namespace Sorvanek;

/// <summary>One skin of the shop: it shows the price or the tick, and buys or selects the skin when pressed.</summary>
public sealed class SampleHexaButton : Component
{
    public static SampleHexaButton? instance;

    public SceneObject? lockImg;
    public SceneObject? costHolder;
    public SceneObject? tickImg;
    public int starCost;
    public Image? hexaSkin;
    public Label? cost;
    public Button? button;
    public int skinIndex;
    public AudioSource? sound;

    public void ButtonPressed()
    {
        if (GameManager.instance is not { } manager || skinIndex >= manager.skinUnlocked.Length)
            return;

        if (!manager.skinUnlocked[skinIndex])
        {
            // Too few points: the press goes unanswered.
            if (manager.points < starCost)
                return;

            // With 500 points and a cost of 200, 300 stay. An unlocked skin skips this block and
            // is just selected.
            manager.points -= starCost;
            manager.skinUnlocked[skinIndex] = true;
            lockImg?.Active = false;
            costHolder?.Active = false;
        }

        manager.selectedSkin = skinIndex;
        tickImg?.Active = true;
        sound?.Play();
    }

    protected override void OnFirstFrame()
    {
        sound = Find<AudioSource>();
        if (button is not null)
            button.Clicked += ButtonPressed;
    }

    protected override void OnFrame()
    {
        if (GameManager.instance is not { } manager)
            return;

        // A cost of 0 keeps an owned skin pressable even with 0 points, so it can still be
        // selected.
        if (skinIndex < manager.skinUnlocked.Length && manager.skinUnlocked[skinIndex])
            starCost = 0;

        if (manager.selectedSkin != skinIndex)
            tickImg?.Active = false;

        button?.Interactable = manager.points >= starCost;
    }
}
