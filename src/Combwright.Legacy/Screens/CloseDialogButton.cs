using Combwright.Game.Screens.Dialogs;

namespace Combwright.Legacy.Screens;

/// <summary>A button that takes a given dialog away at once, and then clicks like any other.</summary>
public sealed class CloseDialogButton : RubberButton
{
    public SceneObject? dialog;

    /// <summary>In key mode the confirm key presses it as a finger would.</summary>
    public override void HandleKeyDownFromNonTouch()
    {
        OnColliderPress();
        base.HandleKeyDownFromNonTouch();
    }

    public override void DoneZoomOut()
    {
        if (dialog is not null)
        {
            dialog.Find<GenericDialogController>()?.ShowWithoutAnimation(false);
            dialog.Active = false;
        }

        base.DoneZoomOut();
    }
}
