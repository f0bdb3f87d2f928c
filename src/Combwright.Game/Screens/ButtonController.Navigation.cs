/*
 * Turns arrow, stick and confirm input into focus moves and presses, one pass a frame. OnFrame
 * gives way to touch and to another object's dialog, then calls MoveBack or MoveForward, and after
 * that Confirm. The moves and Confirm all stamp lastJoystickMoveTime, against which OnFrame
 * measures how long a held stick must wait before it repeats.
 */
namespace Combwright.Game.Screens;

// The focus moves, every frame, from the arrows and the stick, and the confirm keys press the focused button.
public sealed partial class ButtonController
{
    protected override void OnFrame()
    {
        if (Util.isTouchDetected)
        {
            isTouchDetected = true;
            return;
        }

        // Leaving touch mode clears whatever highlight was left from before it.
        if (isTouchDetected)
            UnhighlightAll();

        isTouchDetected = false;
        if (!isControllerAvailable || IsBehindDialog())
            return;

        var (h, v) = (Keys.Horizontal, Keys.Vertical);
        var dt = Clock.SceneTime - lastJoystickMoveTime;
        hTextMesh?.Text = $"H={h} V={v} DT={dt}";
        // Only an axis still pushed the same way has to wait. Releasing or reversing it gets
        // through at once and updates the previous values, so the next push counts as new.
        if (dt < RepeatSeconds && (SameSign(h, previousXAxisValue) || SameSign(v, previousYAxisValue)))
            return;

        // The stronger axis wins, so a slanted push makes one kind of move: h = 0.7 with v = 0.3
        // becomes purely horizontal.
        if (Math.Abs(h) > Math.Abs(v))
            v = 0;
        else if (Math.Abs(h) < Math.Abs(v))
            h = 0;

        (previousXAxisValue, previousYAxisValue) = (h, v);
        if (Keys.WentDown(Key.Left) || Keys.WentDown(Key.Up) || h < -StickPush || v > StickPush)
            MoveBack(upward: v > 0 || Keys.WentDown(Key.Up));
        else if (Keys.WentDown(Key.Right) || Keys.WentDown(Key.Down) || h > StickPush || v < -StickPush)
            MoveForward(downward: v < 0 || Keys.WentDown(Key.Down));

        if (Keys.ConfirmWentDown && !Util.isTouchDetected)
            Confirm();
    }

    /// <summary>
    /// Zero shares its sign with nothing, so a centred axis never delays input.
    /// </summary>
    static bool SameSign(float a, float b) => (a < 0 && b < 0) || (a > 0 && b > 0);

    // A screen stays idle while another object's world-space dialog is up.
    bool IsBehindDialog() =>
        activeButton is not null && GenericDialogController.isDialogVisible
        && activeButton.mButtonHandler != GenericDialogController.currentlyVisibleDialog;

    void MoveBack(bool upward)
    {
        lastJoystickMoveTime = Clock.SceneTime;
        Log.Info("ButtonController  Left arrow");
        if (activeButton is { } from)
        {
            // The highlight goes first, while the button losing the focus is still at hand. The
            // chain below stops at its first success: the button's own handler, then the neighbour
            // in the direction asked for, then the one on the other axis.
            from.Unhighlight();
            if (upward)
                _ = from.HandleTabbingUp() || FindActive(from.tabbingUp, true) is not null || FindActive(from.tabbingLeft, true) is not null;
            else
                _ = from.HandleTabbingLeft() || FindActive(from.tabbingLeft, true) is not null || FindActive(from.tabbingUp, true) is not null;
        }

        AnnounceMove();
    }

    void MoveForward(bool downward)
    {
        lastJoystickMoveTime = Clock.SceneTime;
        Log.Info("ButtonController Right arrow");
        if (activeButton is { } from)
        {
            from.Unhighlight();
            if (downward)
                _ = from.HandleTabbingDown() || FindActive(from.tabbingDown, true) is not null || FindActive(from.tabbingRight, true) is not null;
            else
                _ = from.HandleTabbingRight() || FindActive(from.tabbingRight, true) is not null || FindActive(from.tabbingDown, true) is not null;
        }

        AnnounceMove();
    }

    void AnnounceMove()
    {
        if (SoundFxManager.mInstance is { } sounds)
            sounds.Play(sounds.joystickNavSound);

        Log.Info("Active button is now " + activeButton?.Name);
    }

    void Confirm()
    {
        Log.Info("ButtonController button click");
        if (activeButton is { } pressed)
        {
            // The move made earlier in the same frame may have changed the active button, so the
            // dialog is checked again.
            if (!IsBehindDialog())
                pressed.HandleKeyDownFromNonTouch();
        }
        else
        {
            Log.Info("ButtonController click detected but there's no active button");
        }

        lastJoystickMoveTime = Clock.SceneTime;
    }
}
