namespace Combwright.Game.Screens;

// Opening, closing and answering the dialogs, and the count of open ones.
public sealed partial class UIEvents
{
    const string WebsiteSetting = "Links:Website";
    const string YesButton = "YesButton";
    const string NoButton = "NoButton";
    const float AnswerGuardSeconds = 0.5f;

    // Answers whose guard is still running: the press that closed a dialog must not reach the screen behind it.
    int answersGuarded;

    public void ShowResetGameConfirmDialog() => ShowConfirm(resetGameConfirmDialog);

    public void ShowBuyDialog() => ShowConfirm(buyDialog);

    /// <summary>Also counted for the version label's hidden sequence, which opens the consent diagnostics.</summary>
    public void ShowAcknowlegmentDialog()
    {
        CMPDebugPanel.helpButtonClickCount++;
        ShowConfirm(acknowledgementDialog);
    }

    public void ShowMessageDialog(string message)
    {
        visibleDialogCount++;
        messageDialog?.Find<ConfirmDialog>()?.Show(message);
    }

    public void ShowCantPlayLevelDialog() => ShowCounted(cantPlayLevelDialog);

    public void ShowDeadEndDialog() => ShowCounted(deadEndDialog);

    public void ShowHelpDialog()
    {
        PlayClickSound();
        helpDialog?.Find<ConfirmDialog>()?.Show();
    }

    public void ShowOptionsDialog() => optionsDialog?.Find<VantisUIOptionsDialog>()?.Show();

    public void HideMessageDialog() => HideCounted(messageDialog);

    public void HideMessageDialog(SceneObject dialog) => HideCounted(dialog);

    public void HideAcknowlegmentDialog() => HideCounted(acknowledgementDialog);

    public void HideExitGameDialog() => HideCounted(exitConfirmDialog);

    public void HideResetGameConfirmDialog() => HideCounted(resetGameConfirmDialog);

    public void HideDeadEndDialog() => HideCounted(deadEndDialog);

    /// <summary>Lowers the count, but never below the answers still guarded, nor below 0.</summary>
    public void DecreaseVisibleDialogCount()
    {
        visibleDialogCount = Math.Max(answersGuarded, visibleDialogCount - 1);
        Settle();
    }

    public void DelayDecreasingVisibleDialogCount()
    {
        answersGuarded++;
        CallAfter(AnswerGuardSeconds, EndAnswerGuard);
    }

    public void ResetGameConfirmDialogEvent(SceneObject? value)
    {
        if (value is null)
            return;

        DelayDecreasingVisibleDialogCount();
        PlayClickSound();
        if (value.Name == YesButton)
        {
            Log.Info("Reset Game Confirm Dialog : Yes button clicked");
            App.Prefs.DeleteAll();

            // The settings are forgotten with the rest, so the sound and the options go back to those of a new game.
            SoundFxManager.mInstance?.FollowStoredSettings();
            MusicManager.mInstance?.FollowStoredSettings();
            ShowVolumes();
            AdMobCMPManager.GetInstance().StartOver();
        }
        else if (value.Name == NoButton)
        {
            Log.Info("Reset Game Confirm Dialog : No button clicked");
        }

        GenericDialogController.isDialogVisible = false;
        resetGameConfirmDialog?.Find<ConfirmDialog>()?.Hide();
        Settle();
    }

    public void AcknowledgementDialogEvent(SceneObject? value)
    {
        if (value is null)
            return;

        DelayDecreasingVisibleDialogCount();
        PlayClickSound();
        GenericDialogController.isDialogVisible = false;
        acknowledgementDialog?.Find<ConfirmDialog>()?.Hide();
        Settle();
    }

    public void ExitConfirmDialogEvent(SceneObject? value)
    {
        if (value is null)
            return;

        PlayClickSound();
        if (value.Name == YesButton)
        {
            Log.Info("Exit Confirm Dialog : Yes button clicked");
            Util.CustomApplicationQuit();
            return;
        }

        if (value.Name == NoButton)
            Log.Info("Exit Confirm Dialog : No button clicked");

        DelayDecreasingVisibleDialogCount();
        HideExitGameDialog();
    }

    /// <summary>Quits at once: the game asks no question on the way out.</summary>
    public void ShowExitConfirmDialog() => Util.CustomApplicationQuit();

    static bool IsShowing(SceneObject? dialog) =>
        dialog is { IsAlive: true, IsActiveInScene: true } && (dialog.Find<ConfirmDialog>() is not { } panel || panel.isVisible);

    void ShowConfirm(SceneObject? dialog)
    {
        visibleDialogCount++;
        GenericDialogController.isDialogVisible = true;
        dialog?.Find<ConfirmDialog>()?.Show();
    }

    void ShowCounted(SceneObject? dialog)
    {
        visibleDialogCount++;
        if (dialog?.Find<ConfirmDialog>() is { } panel)
            panel.Show();
        else
            dialog?.Active = true;
    }

    void HideCounted(SceneObject? dialog)
    {
        if (IsShowing(dialog))
            visibleDialogCount = Math.Max(answersGuarded, visibleDialogCount - 1);

        if (dialog?.Find<ConfirmDialog>() is { } panel)
            panel.Hide();
        else
            dialog?.Active = false;

        Settle();
    }

    void EndAnswerGuard()
    {
        answersGuarded--;
        DecreaseVisibleDialogCount();
    }

    // A dialog shown twice and closed once is closed: once nothing is open, only the running guards count.
    void Settle()
    {
        var counted = (SceneObject?[])[exitConfirmDialog, messageDialog, buyDialog, acknowledgementDialog, resetGameConfirmDialog, deadEndDialog, cantPlayLevelDialog];
        if (!counted.Any(IsShowing))
            visibleDialogCount = answersGuarded;
    }
}
