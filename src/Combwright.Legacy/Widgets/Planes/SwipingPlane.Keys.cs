/*
 * Called by OnFrame ahead of any released swipe, this turns keys and stick into calls to
 * focusToGameObject or to a button's HandleKeyDownFromNonTouch. isPageNavActive is true while the
 * back button has the focus and false while a page has it, and Confirm goes by it. Paging waits
 * for isTweening to clear, but moving to the back button and confirming do not.
 */
namespace Combwright.Legacy.Widgets.Planes;

// The keyboard and the gamepad: up and down move between the pages and the back button, left and right page, Enter confirms.
public partial class SwipingPlane
{
    void ReadKeys()
    {
        if (Util.isTouchDetected)
        {
            isTouchDetected = true;
            return;
        }

        if (isTouchDetected)
        {
            isTouchDetected = false;
            UnhighlightAll();
        }

        var (h, v) = (Keys.Horizontal, Keys.Vertical);

        // The stick counts only in the frame in which it starts pointing one way.
        var counted = Math.Sign(v) == Math.Sign(previousYAxisValue) ? 0 : v;
        (previousXAxisValue, previousYAxisValue) = (h, v);
        if ((counted != 0 || Keys.WentDown(Key.Up) || Keys.WentDown(Key.Down)) && backButton is not null)
        {
            isPageNavActive = !isPageNavActive;
            if (isPageNavActive)
                backButton.Highlight();
            else
                backButton.Unhighlight();

            PlayNavigationSound();
        }

        // Unlike the vertical axis, h is not checked for a change, so a held stick pages again
        // whenever isTweening clears.
        if (!isTweening && gameObjectsArrayList.Count > 0)
            Page(h);

        if (Keys.ConfirmWentDown && !GenericDialogController.isDialogVisible)
            Confirm();
    }

    void Page(float h)
    {
        var last = gameObjectsArrayList.Count - 1;
        int target;
        // Before any page is focused currentItemIndex is -1, so a first move right gives
        // max(min(0, last), 1) = 1, which the clamp below brings back to 0 when there is one page.
        if (h < 0 || Keys.WentDown(Key.Left))
            target = Math.Max(currentItemIndex - 1, 0);
        else if (h > 0 || Keys.WentDown(Key.Right))
            target = Math.Max(Math.Min(currentItemIndex + 1, last), 1);
        else
            return;

        isPageNavActive = false;
        backButton?.Unhighlight();
        targetItemIndex = Math.Clamp(target, 0, last);
        focusToGameObject(gameObjectsArrayList[targetItemIndex]);
        PlayNavigationSound();
    }

    void Confirm()
    {
        if (isPageNavActive)
            backButton?.HandleKeyDownFromNonTouch();
        else if (currentItemIndex >= 0 && currentItemIndex < gameObjectsArrayList.Count)
            gameObjectsArrayList[currentItemIndex].FindBelow<GenericButton>()?.HandleKeyDownFromNonTouch();
    }

    static void PlayNavigationSound()
    {
        if (SoundFxManager.GetInstance() is { } sounds)
            sounds.Play(sounds.joystickNavSound);
    }
}
