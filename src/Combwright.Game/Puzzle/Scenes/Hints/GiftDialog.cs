namespace Combwright.Game.Puzzle.Scenes.Hints;

/// <summary>A gift box of hints, for the daily gift and every fourth level; the player opens it.</summary>
public sealed class GiftDialog : Dialog
{
    const float OpeningSeconds = 1;

    public SceneObject? before;
    public SceneObject? after;
    public SceneObject? oneHint;
    public SceneObject? multipleHints;
    public Label? multipleHintText;
    public Label? multipleHintNumberText;
    public Animator? boxAnimator;
    public AudioClip? openBoxSound;
    public AudioClip? dialogAppearSound;
    public int minHint = 1;
    public int maxHint = 2;
    public bool isOpeningBox;
    bool isPaid;

    public override void Show()
    {
        SoundFxManager.GetInstance()?.Play(dialogAppearSound);
        base.Show();
        before?.Active = true;
        after?.Active = false;
    }

    public void OnOkDialog()
    {
        if (isOpeningBox)
            return;

        isOpeningBox = true;
        SoundFxManager.GetInstance()?.PlayClickSound();
        boxAnimator?.SetTrigger("open");
        SoundFxManager.GetInstance()?.Play(openBoxSound);
        CallAfter(OpeningSeconds, OpenBox);
    }

    public void OpenBox()
    {
        if (isPaid)
            return;

        before?.Active = false;
        after?.Active = true;
        var gift = Pay();
        multipleHints?.Active = gift > 1;
        oneHint?.Active = gift <= 1;
        if (gift > 1)
        {
            multipleHintText?.Text = $"You received {gift} hints";
            multipleHintNumberText?.Text = $"{gift} ";
        }
    }

    // The gift is marked as given before the box shows, so a box put away unopened must still pay, or it is lost for good.
    public override void Close()
    {
        if (isShowing && !isPaid)
            Pay();

        base.Close();
    }

    int Pay()
    {
        isPaid = true;
        var gift = Dice.Range(minHint, maxHint + 1);
        GameState.hint.ChangeValue(gift);
        return gift;
    }
}
