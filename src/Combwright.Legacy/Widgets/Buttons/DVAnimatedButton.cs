/*
 * Holds a click back until the press animation has begun. An accepted release and a key press both
 * lead to Animate, which sets the trigger and schedules two calls: TriggerButtonDown routes the
 * click after 0.1 seconds, and DoneAnimating resets the animator after 0.5.
 */
namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A button whose press plays its animator's "Pressed" state, and clicks part-way through it.</summary>
public class DVAnimatedButton : GenericButton
{
    const string PressedTrigger = "Pressed";
    const string ContainerChildName = "Container";
    const float ClickAfterSeconds = 0.1f;
    const float AnimationSeconds = 0.5f;

    public Animator? m_animator;

    public override void OnColliderRelease()
    {
        if (TakeAnimatedRelease())
            AnimateAndSound();
    }

    public override void HandleKeyDownFromNonTouch()
    {
        TellPreClick();
        AnimateAndSound();
    }

    public virtual void Animate()
    {
        m_animator?.SetTrigger(PressedTrigger);
        CallAfter(ClickAfterSeconds, TriggerButtonDown);
        CallAfter(AnimationSeconds, DoneAnimating);
    }

    public virtual void DoneAnimating()
    {
        if (m_animator is null)
            return;

        m_animator.ResetTrigger(PressedTrigger);
        m_animator.Transform.LocalScale = Vector3.One;
    }

    public virtual void TriggerButtonDown()
    {
        HideDownState();
        if (HasHandler)
            mButtonHandler!.HandleButtonClick(this);

        // A button nested in the container is pressed too, through its key path, whether or not
        // this one has a handler.
        Owner.Child(ContainerChildName)?.Find<GenericButton>()?.HandleKeyDownFromNonTouch();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_animator ??= Owner.FindBelow<Animator>(includeInactive: true);
    }

    /// <summary>
    /// Clears a trigger left set when the button was switched off mid-press, so that it does not
    /// play on return.
    /// </summary>
    protected override void OnEnable() => m_animator?.ResetTrigger(PressedTrigger);

    void AnimateAndSound()
    {
        Animate();
        ButtonSounds.Click();
    }
}
