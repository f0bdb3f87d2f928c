namespace Combwright.Game.Screens;

/// <summary>A section of world-space UI that slides to the middle of the view and back, and handles its buttons' clicks.</summary>
public class SectionController : IButtonHandler
{
    const float SlideSeconds = 1;

    public int lastScreenWidth;
    public int lastScreenHeight;

    /// <summary>Where the section was placed, which is where it hides.</summary>
    public Vector3 initialPosition;

    /// <summary>The name of a method of this object to run on the first frame; empty for none.</summary>
    public string initialAction = "";

    public float startDisplayTime;
    public bool isVisible = true;

    // The first show or hide always runs, whatever the flags say.
    public bool isFirstAction = true;

    public ButtonController? buttonController;
    public GenericButton? activeButton;

    public virtual void Show()
    {
        Owner.Active = true;
        if (isVisible && !isFirstAction)
            return;

        (isVisible, isFirstAction, startDisplayTime) = (true, false, Clock.Time);
        Owner.StopTweens();
        Owner.MoveTo(new Vector3(0, 0, initialPosition.Z), SlideSeconds).Then(onDoneShowing);
    }

    public virtual void Hide()
    {
        if (!isVisible && !isFirstAction)
            return;

        (isVisible, isFirstAction) = (false, false);
        Owner.StopTweens();
        Owner.MoveTo(initialPosition, SlideSeconds).Then(onDoneHiding);
    }

    public virtual void Deactivate() => Owner.Active = false;

    public virtual void ActivateButtonController()
    {
        buttonController = Find<ButtonController>();
        if (buttonController is null || activeButton is null)
            return;

        buttonController.UnhighlightAll();
        buttonController.SetActiveButton(activeButton);
    }

    /// <summary>Records the screen's size; derived screens lay themselves out here and then call it.</summary>
    public virtual void AdjustPositions() => (lastScreenWidth, lastScreenHeight) = (Display.Width, Display.Height);

    public virtual void onDoneHiding() => Deactivate();

    public virtual void onDoneShowing() { }

    public virtual bool IsVisible() => isVisible;

    public virtual void ShowTitleBoard() { }

    public override bool HandleButtonDown(GenericButton button)
    {
        Log.Info("SectionController::HandleButtonDown " + button.Name + " clicked");
        return false;
    }

    public override void HandleButtonPreClick(GenericButton button) => Log.Info("SectionController::HandleButtonPreClick " + button.Name);

    public override void HandleButtonClick(GenericButton button) => Log.Info("SectionController::HandleButtonClick " + button.Name);

    public override bool HandleTabbingLeft(GenericButton button) => false;

    public override bool HandleTabbingRight(GenericButton button) => false;

    public override bool HandleTabbingUp(GenericButton button) => false;

    public override bool HandleTabbingDown(GenericButton button) => false;

    protected override void OnCreate() => initialPosition = Transform.Position;

    protected override void OnFirstFrame()
    {
        if (initialAction.Length > 0)
            CallAfter(0, RunInitialAction);
    }

    protected override void OnFrame()
    {
        if (Display.Width != lastScreenWidth || Display.Height != lastScreenHeight)
            AdjustPositions();
    }

    void RunInitialAction() => Owner.SendByName(initialAction);
}
