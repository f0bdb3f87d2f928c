namespace Combwright.Legacy.Widgets.Buttons;

/// <summary>A plain button drawn over everything, for developer panels, that raises an event when clicked.</summary>
public sealed class GGUIButton : Component, IImmediateGui
{
    public Sprite? texture;
    public string buttonText = "ButtonText";

    /// <summary>In pixels from the display's top-left corner.</summary>
    public Rect position;

    public event Action? OnMouseDownDelegate;

    public void OnGui(Gui gui)
    {
        var clicked = texture is null ? gui.Button(position, buttonText) : gui.Button(position, texture);
        if (clicked)
            OnMouseDownDelegate?.Invoke();
    }
}
