namespace Combwright.Legacy.Screens.Dialogs;

/// <summary>Says that a locked level cannot be played yet.</summary>
public class CantPlayLevelDialogController : GenericDialogController
{
    public virtual void Show(bool shouldShow, bool shouldAdjustPosition, string text) => Show(shouldShow, shouldAdjustPosition);
}
