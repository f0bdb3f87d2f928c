/*
 * Spawns the rating prompt from its template, shows it on the first frame and closes it after an
 * answer. Each button method goes through Answer, which broadcasts one of the three answer
 * interfaces to the scene, starts the closing animations and destroys the prompt half a second
 * later. The static isVisible stays true from the showing until that destruction.
 */
namespace Combwright.Legacy.Services.Social;

/// <summary>The rating prompt: a dimmed screen and a panel with three answers, which it announces to the whole scene.</summary>
public sealed class RateDialogController : Component
{
    public const string TemplateName = "RateDialogController";
    public const string PanelName = "RateDialog";
    public const string BackdropName = "BlackArea";
    const string RunningFlag = "Running";
    const float SecondsToClose = 0.5f;

    public static bool isVisible;

    public RateDialog? rateDialog;
    public Animator? blackAreaAnimator;
    public bool alwaysShow;

    public static RateDialogController CreateInstance(bool alwaysShow)
    {
        var dialog = Stage.Spawn(TemplateName).Get<RateDialogController>();
        // The flag is set only after the spawn, which is why OnFirstFrame, not OnCreate, acts on
        // it.
        dialog.alwaysShow = alwaysShow;
        return dialog;
    }

    public void OnRateYesButton() => Answer<IOnRateYes>(static receiver => receiver.OnRateYes());

    public void OnRateLaterButton() => Answer<IOnRateLater>(static receiver => receiver.OnRateLater());

    public void OnRateDontAskAgainButton() => Answer<IOnRateDontAskAgain>(static receiver => receiver.OnRateDontAskAgain());

    protected override void OnCreate()
    {
        rateDialog ??= Owner.Child(PanelName)?.Find<RateDialog>();
        blackAreaAnimator ??= Stage.Find(BackdropName)?.Find<Animator>();
    }

    protected override void OnFirstFrame()
    {
        if (alwaysShow)
            ShowDialog();
    }

    void ShowDialog()
    {
        blackAreaAnimator?.SetTrigger(RunningFlag);
        rateDialog?.Show();
        isVisible = true;
    }

    void Answer<TMessage>(Action<TMessage> deliver) where TMessage : class
    {
        Stage.Broadcast(deliver);
        rateDialog?.Hide();
        blackAreaAnimator?.SetFlag(RunningFlag, false);
        // The delay leaves the panel time to move out; destroying it at once would cut the
        // animation off.
        CallAfter(SecondsToClose, SelfDestruct);
    }

    void SelfDestruct()
    {
        isVisible = false;
        Owner.Destroy();
    }
}
