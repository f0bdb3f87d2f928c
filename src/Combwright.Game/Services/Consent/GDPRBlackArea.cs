/*
 * Drives the dimming through one static animator, so callers need no instance; while none has been
 * set, Show and Hide do nothing.
 */
namespace Combwright.Game.Services.Consent;

/// <summary>The backdrop that dims the game behind the consent dialog.</summary>
public sealed class GDPRBlackArea : Component
{
    public static Animator? blackAreaAnimator;

    public static void Show() => blackAreaAnimator?.SetTrigger("Running");

    public static void Hide() => blackAreaAnimator?.SetFlag("Running", false);

    protected override void OnCreate()
    {
        // An animator that is still alive is kept; a destroyed one is replaced.
        if (blackAreaAnimator is not { IsAlive: true })
            blackAreaAnimator = Find<Animator>();
    }

    protected override void OnEnable() => Hide();
}
