namespace Combwright.Game.Services.Consent;

/// <summary>One panel of the older consent dialog, which comes and goes through its animator.</summary>
public sealed class GDPRDialog : Component
{
    public Animator? animator;

    public void Show()
    {
        Owner.Active = true;
        animator?.SetFlag("Off", false);
        animator?.SetTrigger("On");
    }

    public void Hide()
    {
        animator?.SetFlag("On", false);
        animator?.SetFlag("Off", true);
        animator?.SetTrigger("Off");
    }

    public void ResetAnimationParameters()
    {
        animator?.SetFlag("On", false);
        animator?.SetFlag("Off", false);
    }

    protected override void OnFirstFrame()
    {
        animator ??= Find<Animator>();
        Hide();
        Owner.Active = false;
    }
}
