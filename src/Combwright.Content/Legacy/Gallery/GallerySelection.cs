using Combwright.Legacy.Widgets.Buttons;

namespace Combwright.Content.Legacy.Gallery;

/// <summary>Keeps one of a row of selectable buttons marked: the one pressed last.</summary>
public sealed class GallerySelection(Label said) : IButtonHandler
{
    public override void HandleButtonClick(GenericButton button)
    {
        foreach (var choice in Owner.FindAllBelow<SelectableButton>())
        {
            if (choice == button)
                choice.ShowSelectedState();
            else
                choice.HideSelectedState();
        }

        said.Text = $"Chose {button.mLabel}";
    }
}
