/*
 * Answers one named button by starting a one-frame capture, and ignores clicks from other buttons.
 */
namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>Takes a picture of the next frame when the button "CameraButton" is clicked.</summary>
public class CameraCaptureButtonHandler : IButtonHandler
{
    const string ButtonName = "CameraButton";
    const string ThumbPath = "CameraButton/ThumbCamera";

    public string filename = "CameraCaptureFile";

    public override void HandleButtonClick(GenericButton button)
    {
        if (button.Name != ButtonName)
            return;

        var capture = Find<CameraCapture>();
        // A capture on this object wins; otherwise the thumb camera's object is switched on to
        // supply one, and is left on. With neither, the click does nothing.
        if (capture is null && Owner.Child(ThumbPath) is { } thumb)
        {
            thumb.Active = true;
            capture = thumb.Find<CameraCapture>();
        }

        if (capture is null)
            return;

        capture.filename = filename;
        capture.BeginCaptureOneFrame();
    }
}
