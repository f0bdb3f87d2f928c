namespace Combwright.Game.Screens.Dialogs;

/// <summary>A canvas panel whose animator brings it on and takes it off, over the shared dimming backdrop "BlackArea".</summary>
public sealed class ConfirmDialog : Component
{
    public const string BackdropName = "BlackArea";
    const string Running = "Running";
    const string On = "On";
    const string Off = "Off";

    public Animator? animator;
    public bool isVisible;
    public Animator? blackAreaAnimator;

    public void Show()
    {
        isVisible = true;
        Owner.Active = true;
        blackAreaAnimator?.SetTrigger(Running);
        animator?.SetFlag(Off, false);
        animator?.SetTrigger(On);
    }

    public void Show(string message)
    {
        if (Owner.FindBelow<Label>(includeInactive: true) is { } text)
            text.Text = message;

        Show();
    }

    /// <summary>The panel stays active: its animation takes it away.</summary>
    public void Hide()
    {
        isVisible = false;
        blackAreaAnimator?.SetFlag(Running, false);
        animator?.SetFlag(On, false);
        animator?.SetFlag(Off, true);
    }

    public void ResetAnimationParameters()
    {
        animator?.SetFlag(On, false);
        animator?.SetFlag(Off, false);
    }

    protected override void OnCreate()
    {
        animator ??= Find<Animator>();
        blackAreaAnimator ??= Stage.Find(BackdropName)?.Find<Animator>();
    }
}
