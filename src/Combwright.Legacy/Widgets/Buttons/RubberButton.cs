namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A button that swells and settles before it clicks, so that the player sees which one was pressed.</summary>
public class RubberButton : GenericButton
{
    const float Swell = 1.05f;
    const float ZoomInSeconds = 0.05f;
    const float ZoomOutSeconds = 0.1f;

    public Vector3 mOriginalScale = Vector3.One;

    /// <summary>The release takes the validity test: a drag or a long hold routes nothing.</summary>
    public override void OnColliderRelease()
    {
        if (TakeAnimatedRelease())
            ZoomAndSound();
    }

    public override void HandleKeyDownFromNonTouch()
    {
        TellPreClick();
        ZoomAndSound();
    }

    // On real time, so that the menus of a paused game still answer.
    public virtual void ZoomIn() =>
        Owner.ScaleTo(Swollen(Swell), ZoomInSeconds).Eased(Ease.InSine).InRealTime().Then(onCompleteZoomIn);

    public virtual void ZoomOut() => Owner.ScaleTo(Swollen(1), ZoomOutSeconds).Eased(Ease.InSine).InRealTime().Then(onCompleteZoomOut);

    public void onCompleteZoomIn() => ZoomOut();

    public virtual void onCompleteZoomOut() => DoneZoomOut();

    /// <summary>The end of the press animation, where the click is routed; screens' buttons act on it themselves.</summary>
    public virtual void DoneZoomOut()
    {
        HideDownState();
        if (HasHandler)
            mButtonHandler!.HandleButtonClick(this);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        mOriginalScale = Transform.LocalScale;
    }

    void ZoomAndSound()
    {
        ZoomIn();
        ButtonSounds.Click();
    }

    Vector3 Swollen(float factor) => new(mOriginalScale.X * factor, mOriginalScale.Y * factor, Transform.LocalScale.Z);
}
