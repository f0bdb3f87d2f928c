namespace Combwright.Game.Screens.Dialogs;

/// <summary>A canvas panel that shows while its animator's "Running" is set, and hides whenever it becomes active.</summary>
public abstract class RunningPanel : Component
{
    const string Running = "Running";

    public Animator? dialogAnimator;

    /// <summary>Shown, and not yet put away.</summary>
    public bool IsShown { get; private set; }

    public void Show()
    {
        IsShown = true;
        dialogAnimator?.SetTrigger(Running);
    }

    public void Hide()
    {
        IsShown = false;
        StopAllRoutines();
        dialogAnimator?.SetFlag(Running, false);
    }

    public void SetTitleText(string message) => Owner.Child("TitleText")?.Find<Label>()?.Text = message;

    public void SetText(string message) => Owner.Child("Text")?.Find<Label>()?.Text = message;

    protected override void OnCreate() => dialogAnimator ??= Find<Animator>();

    protected override void OnEnable() => Hide();
}
