namespace Combwright.Legacy.Screens;

/// <summary>An info button of the world-select scene, which waits while a video plays and passes no click on.</summary>
public sealed class InfoButton : RubberButton
{
    const float ZoomSeconds = 0.15f;

    public override void OnColliderPress()
    {
        if (WorldSelectScreenController.isVideoPlaying)
            return;

        base.OnColliderPress();
        HideDownState();
    }

    public override void OnColliderRelease()
    {
        if (!WorldSelectScreenController.isVideoPlaying)
            base.OnColliderRelease();
    }

    public override void ZoomIn()
    {
        ShowDownState();
        highlighter?.Active = true;
        CallAfter(ZoomSeconds, ZoomDone);
    }

    public override void ZoomOut() { }

    public override void DoneZoomOut() { }

    void ZoomDone() { }
}
