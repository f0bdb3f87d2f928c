namespace Combwright.Content.Legacy.Gallery;

/// <summary>Answers the gallery's world-space buttons by saying which one was pressed.</summary>
public sealed class GalleryButtons(Label said) : IButtonHandler
{
    public override void HandleButtonClick(GenericButton button)
    {
        said.Text = $"Pressed {button.mLabel}";
        SoundFxManager.GetInstance()?.PlayClickSound();
    }
}
