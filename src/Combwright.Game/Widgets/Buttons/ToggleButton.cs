namespace Combwright.Game.Widgets.Buttons;

/// <summary>A button that flips between on and off, showing its child "On" or "Off".</summary>
public class ToggleButton : GenericButton
{
    public bool isOn;
    public SceneObject? onState;
    public SceneObject? offState;

    public virtual void SetIsOn(bool isOn)
    {
        this.isOn = isOn;
        onState?.Active = isOn;
        offState?.Active = !isOn;
    }

    public void Toggle() => SetIsOn(!isOn);

    public bool IsOn() => isOn;

    /// <summary>Sends a message of that name, with the state, to every toggle of the scene.</summary>
    public void Broadcast(string message)
    {
        foreach (var toggle in Stage.FindAll<ToggleButton>())
            toggle.Owner.SendByName(message, isOn);
    }

    /// <summary>The handler hears of the flip first, and reads the new state from <see cref="IsOn"/>.</summary>
    public override void OnColliderRelease()
    {
        Flip();
        HideDownState();
    }

    public override void HandleKeyDownFromNonTouch() => Flip();

    protected override void OnCreate()
    {
        onState ??= Owner.Child("On");
        offState ??= Owner.Child("Off");
        base.OnCreate();
    }

    void Flip()
    {
        isOn = !isOn;
        isMouseDown = false;
        mContainerPlane?.MouseUpFromButton();
        if (HasHandler)
            mButtonHandler!.HandleButtonClick(this);

        SetIsOn(isOn);
        ButtonSounds.Click();
    }
}
