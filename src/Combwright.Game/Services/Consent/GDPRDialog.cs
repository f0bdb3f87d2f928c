namespace Combwright.Game.Services.Consent;

/// <summary>One panel of the older consent dialog, which comes and goes through its animator.</summary>
public sealed class GDPRDialog : Component
{
    public Animator? animator;

    public void Show()
    {
        Owner.Active = true;
        Animator?.SetFlag("Off", false);
        Animator?.SetTrigger("On");
    }

    public void Hide()
    {
        Animator?.SetFlag("On", false);
        Animator?.SetFlag("Off", true);
        Animator?.SetTrigger("Off");
    }

    public void ResetAnimationParameters()
    {
        Animator?.SetFlag("On", false);
        Animator?.SetFlag("Off", false);
    }

    // The dialog hides its panels as it is made, before their first frame, so the panel's own animator is taken on demand.
    Animator? Animator => animator ??= Find<Animator>();

    protected override void OnFirstFrame()
    {
        Hide();
        Owner.Active = false;
    }
}
