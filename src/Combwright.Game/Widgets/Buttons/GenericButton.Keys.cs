namespace Combwright.Game.Widgets.Buttons;

// What the focus navigation asks of a button, when the player works the keys or a gamepad.
public partial class GenericButton
{
    /// <summary>The confirm key on this button: a click at once, with no validity test.</summary>
    public virtual void HandleKeyDownFromNonTouch()
    {
        mContainerPlane?.MouseUpFromButton();
        if (HasHandler)
            mButtonHandler!.HandleButtonClick(this);
    }

    public virtual bool HandleTabbingLeft() => HasHandler && mButtonHandler!.HandleTabbingLeft(this);

    public virtual bool HandleTabbingRight() => HasHandler && mButtonHandler!.HandleTabbingRight(this);

    public virtual bool HandleTabbingUp() => HasHandler && mButtonHandler!.HandleTabbingUp(this);

    public virtual bool HandleTabbingDown() => HasHandler && mButtonHandler!.HandleTabbingDown(this);
}
