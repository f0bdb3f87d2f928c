namespace Combwright.Game.Screens.Dialogs;

/// <summary>A world-space dialog in front of a screen, which slides or scales in and out and reports its buttons by message.</summary>
public partial class GenericDialogController : ScreenController
{
    const string ContinueButtonName = "ContinueButton";
    const float SlideInSeconds = 0.25f;
    const float SlideOutSeconds = 1.5f;
    const float ScaleSeconds = 0.5f;
    const float ShowDepth = 1;
    const float ShowTilt = 1;

    /// <summary>A world-space dialog is up; the canvas dialogs raise it too.</summary>
    public static bool isDialogVisible;

    /// <summary>The one dialog recorded as up, if any.</summary>
    public static GenericDialogController? currentlyVisibleDialog;

    public SceneObject? mContinueButton;

    /// <summary>The dialog's own state, apart from the section's.</summary>
    // The section's show and hide, which the dialog still inherits, must keep reading the section's own flag.
    public new bool isVisible;

    public bool hasButtonController;
    public Vector3 originalScaling = Vector3.One;
    public Vector3 transformOriginalPosition;
    public DialogClosedTouchFunction dialogClosedFunction = new();
    public bool useSlidingAnimation;
    public bool isReady;

    public virtual void Show(bool shouldShow, bool shouldAdjustPosition)
    {
        if (shouldShow)
            Appear(shouldAdjustPosition);
        else if (useSlidingAnimation)
            SlideToHide();
        else
            Disappear();

        // A dialog on its way out already counts as hidden.
        SetDialogVisibleFlags(shouldShow);
    }

    public void SlideToShow()
    {
        if (!isReady)
            return;

        Owner.Active = true;
        Log.Info($"SlideToShow {Name} {Transform.Position}");
        if (SoundFxManager.mInstance is { } sounds)
            sounds.Play(sounds.menuSlidingSound);

        Owner.MoveTo(new Vector3(0, 0, transformOriginalPosition.Z), SlideInSeconds).Eased(Ease.OutElastic).InRealTime();
    }

    /// <summary>Slides back to where the dialog was placed, and stays active there.</summary>
    public void SlideToHide()
    {
        if (!isReady)
            return;

        Log.Info($"SlideToHide {Name} {Transform.Position}");
        Owner.MoveTo(transformOriginalPosition, SlideOutSeconds).Eased(Ease.OutElastic).InRealTime();
    }

    /// <summary>Switches every picture of the target, the dialog's own object by default, and the dialog itself on or off.</summary>
    public void ShowWithoutAnimation(bool shouldShow, SceneObject? target = null)
    {
        foreach (var part in (target ?? Owner).Tree(includeInactive: true))
        {
            foreach (var graphic in part.Components.OfType<Graphic>())
                graphic.Enabled = shouldShow;
        }

        Owner.Active = shouldShow;
        SetDialogVisibleFlags(shouldShow);
    }

    public void HideWithoutAnimation() => ShowWithoutAnimation(false);

    public void SetDialogVisibleFlags(bool shouldShow)
    {
        isVisible = isDialogVisible = shouldShow;
        currentlyVisibleDialog = shouldShow ? this : null;
    }

    public void DismissCurrentlyVisibleDialog() => currentlyVisibleDialog?.HideWithoutAnimation();

    public override bool IsVisible() => isVisible;

    public virtual void SetText(string text) { }

    public virtual void AdjustPositionForBannerAd() { }

    public virtual void onShowingAnimationCompleted() { }

    public override void HandleButtonPreClick(GenericButton button) => Log.Info("ScreenController::HandleButtonPreClick");

    public override void HandleButtonClick(GenericButton button)
    {
        Log.Info("GenericDialogController::HandleButtonClick");
        if (button.Name == ContinueButtonName)
            Stage.Load(SceneNames.Loading);

        SendClosedFunction();
    }

    /// <summary>Tells the object with the closed function's tag, when the function names one.</summary>
    protected void SendClosedFunction()
    {
        var (tag, method) = (dialogClosedFunction.targetTag, dialogClosedFunction.functionName);
        if (tag.Length > 0 && method.Length > 0)
            Stage.FindTagged(tag)?.SendByName(method, dialogClosedFunction.functionParameter);
    }

    protected override void OnCreate() => (isReady, transformOriginalPosition) = (true, Transform.Position);

    protected override void OnFirstFrame()
    {
        mContinueButton ??= Owner.Child(ContinueButtonName);
        originalScaling = Transform.LocalScale;
        hasButtonController = Find<ButtonController>() is not null;
        if (hasButtonController)
            ActivateButtonController();

        if (useSlidingAnimation)
            SlideToHide();
        else
            ShowWithoutAnimation(false);
    }

    // A dialog without focus navigation is closed by the confirm keys.
    protected override void OnFrame()
    {
        if (Keys.ConfirmWentDown && !hasButtonController)
            DismissCurrentlyVisibleDialog();
    }

    void Appear(bool shouldAdjustPosition)
    {
        // A hide still on its way must not take the dialog away again.
        CancelCall(HideWithoutAnimation);
        Owner.Active = true;
        if (useSlidingAnimation)
        {
            SlideToShow();
        }
        else
        {
            if (shouldAdjustPosition)
                ComeFromScreenCentre();

            Owner.StopTweens();
            Owner.RotateTo(Vector3.Zero, ScaleSeconds);
            Owner.ScaleTo(originalScaling, ScaleSeconds).Then(onShowingAnimationCompleted);
        }

        if (Find<AudioSource>() is { } voice)
            SoundFxManager.mInstance?.Play(voice);

        ShowWithoutAnimation(true);
        Owner.Active = true;
    }

    void ComeFromScreenCentre()
    {
        var camera = Camera.Main;
        var centre = new Vector2(Display.Width / 2, Display.Height / 2);
        Transform.Position = camera.ScreenToWorld(centre, camera.Transform.Position.Z + ShowDepth);
        Transform.LocalAngles += new Vector3(ShowTilt, 0, 0);
        Transform.LocalScale = Vector3.Zero;
    }

    void Disappear()
    {
        Owner.StopTweens();
        CallAfter(ScaleSeconds, HideWithoutAnimation);
    }
}
