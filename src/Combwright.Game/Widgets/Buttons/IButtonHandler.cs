namespace Combwright.Game.Widgets.Buttons;

/// <summary>Receives the clicks and focus moves of world-space buttons, which it tells apart by their object's name.</summary>
public class IButtonHandler : Component
{
    /// <summary>Not called by the buttons themselves; a handler that wants presses asks for them.</summary>
    public virtual bool HandleButtonDown(GenericButton button) => false;

    /// <summary>Comes before the press animation of the animated forms, and before any click.</summary>
    public virtual void HandleButtonPreClick(GenericButton button) => Log.Info("IButtonHandler::HandleButtonPreClick");

    public virtual void HandleButtonClick(GenericButton button) => Log.Info("IButtonHandler::HandleButtonClick " + button.Name);

    /// <summary>True when the handler has moved the focus itself; false lets the button's neighbours take it.</summary>
    public virtual bool HandleTabbingLeft(GenericButton button) => false;

    public virtual bool HandleTabbingRight(GenericButton button) => false;

    public virtual bool HandleTabbingUp(GenericButton button) => false;

    public virtual bool HandleTabbingDown(GenericButton button) => false;
}
