/*
 * Switches a button between two looks: SetActiveSprite records the state, sets whether the button
 * can be pressed and swaps the text colour and sprites.
 */
namespace Combwright.Legacy.Puzzle.Scenes.Widgets;

/// <summary>A button with an active and an inactive look.</summary>
public sealed class CButton : Component
{
    public Image[] images = [];
    public Sprite?[] activeSprites = [];
    public Sprite?[] inactiveSprites = [];
    public Color activeTextColor;
    public Color inActiveTextColor;
    public Button? button;
    public SceneObject? buttonText;
    public bool isActive = true;

    public bool IsActive() => isActive;

    public void SetText(string text)
    {
        if (buttonText is not null)
            CExtension.SetText(buttonText, text);
    }

    public void SetActiveSprite(bool isActive)
    {
        this.isActive = isActive;
        button?.Interactable = isActive;
        // Color.Clear counts as a colour not set; unless both are set, the label keeps the colour
        // it has.
        if (buttonText?.Find<Label>() is { } label && activeTextColor != Color.Clear && inActiveTextColor != Color.Clear)
            label.Color = isActive ? activeTextColor : inActiveTextColor;

        var sprites = isActive ? activeSprites : inactiveSprites;
        // The shorter array ends the loop: with 3 images and 2 sprites the third image keeps its
        // picture.
        for (var i = 0; i < images.Length && i < sprites.Length; i++)
            images[i].Sprite = sprites[i];
    }
}
