/*
 * Plays the rating panel in and out through an animator looked up on first use; each direction
 * clears the other's flag before firing its own trigger.
 */
namespace Combwright.Legacy.Services.Social;

/// <summary>Moves the rating prompt's panel in and out through its animator's "On" and "Off".</summary>
public sealed class RateDialog : Component
{
    const string OnFlag = "On";
    const string OffFlag = "Off";

    public Animator? animator;

    public void Show()
    {
        // Hide never deactivates the object; this wakes a panel that starts out inactive.
        Owner.Active = true;
        Animator?.SetFlag(OffFlag, false);
        Animator?.SetTrigger(OnFlag);
    }

    public void Hide()
    {
        Animator?.SetFlag(OnFlag, false);
        Animator?.SetFlag(OffFlag, true);
        Animator?.SetTrigger(OffFlag);
    }

    public void ResetAnimationParameters()
    {
        Animator?.SetFlag(OnFlag, false);
        Animator?.SetFlag(OffFlag, false);
    }

    Animator? Animator => animator ??= Find<Animator>();
}
