namespace Combwright.Game.Widgets.Buttons;

// The release that the press-animated forms share: they animate first and click at the end, and only a real tap counts.
public partial class GenericButton
{
    /// <summary>Tells the plane and the handler of the release, and says whether it counts as a click.</summary>
    protected bool TakeAnimatedRelease()
    {
        TellPreClick();
        isMouseDown = false;

        // The plane refuses when the finger was scrolling it rather than pressing.
        if (mContainerPlane is { } plane && !plane.ShouldAcceptButtonDown())
            return false;

        return mIsClicked = IsValidClick();
    }

    protected void TellPreClick()
    {
        mContainerPlane?.MouseUpFromButton();
        if (HasHandler)
            mButtonHandler!.HandleButtonPreClick(this);
    }
}
