/*
 * Shows the dimming image between the controller's opened and closed events, subscribing on the
 * first frame and unsubscribing when destroyed.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Dialogs;

/// <summary>Dims the scene for as long as any dialog is open.</summary>
public sealed class DialogOverlay : Component
{
    public Image? overlay;
    DialogController? controller;

    public void OnDialogOpened() => overlay?.Enabled = true;

    public void OnDialogClosed() => overlay?.Enabled = false;

    protected override void OnCreate() => overlay = Find<Image>();

    protected override void OnFirstFrame()
    {
        // Kept so that OnDestroy unsubscribes from the same controller, even if the static
        // instance has changed by then.
        controller = DialogController.instance;
        if (controller is null)
            return;

        controller.onDialogsOpened += OnDialogOpened;
        controller.onDialogsClosed += OnDialogClosed;
    }

    /// <summary>
    /// A newly loaded scene starts undimmed.
    /// </summary>
    protected override void OnSceneLoaded() => OnDialogClosed();

    protected override void OnDestroy()
    {
        if (controller is null)
            return;

        controller.onDialogsOpened -= OnDialogOpened;
        controller.onDialogsClosed -= OnDialogClosed;
    }
}
